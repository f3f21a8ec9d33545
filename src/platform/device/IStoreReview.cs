namespace Corvel.Platform;

/// <summary>A store's own rating dialog, shown without leaving the game.</summary>
public interface IStoreReview
{
    /// <summary>Asks the store for leave to show the dialog. Null when it answers with an error.</summary>
    Task<ReviewInfo?> Request();

    /// <summary>Shows the dialog, and ends when the player has closed it.</summary>
    Task Launch(ReviewInfo info);
}

/// <summary>The store's leave to show its rating dialog once.</summary>
public sealed record ReviewInfo;
