/*
 * Stores the two callbacks that the opener passes to Initialized and binds the buttons to
 * overridable handlers that invoke them. A subclass adds its own work around the base call, and a
 * null callback is simply skipped.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>A popup that the player leaves by one of two buttons.</summary>
public abstract class ChoicePopup : UniPopupBase
{
    public required UniButton btnBack;
    public required UniButton btnOk;

    private Action? _actionBack;
    private Action? _actionOk;

    public virtual void Initialized(Action? actionBack, Action? actionOk)
    {
        (_actionBack, _actionOk) = (actionBack, actionOk);
        btnBack.Bind(OnBackButtonPressed);
        btnOk.Bind(OnOkButtonPressed);
    }

    protected virtual void OnBackButtonPressed() => _actionBack?.Invoke();

    protected virtual void OnOkButtonPressed() => _actionOk?.Invoke();
}
