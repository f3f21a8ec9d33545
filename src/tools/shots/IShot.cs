namespace Corvel.Tools;

/// <summary>One file that <c>shots</c> writes.</summary>
internal interface IShot
{
    string Name { get; }

    void Save(string path);
}
