namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Plays popups one at a time; those that come while one plays wait, and the newest goes next.</summary>
public class DVPopupManager : Component
{
    public Stack<PopupSet> popupSets = new();
    public PopupSet? currentPopupSet;

    /// <summary>Queues a popup and plays it if nothing is playing. Always true.</summary>
    public bool AddPopup(DVPopup popup, object? param = null, object? param2 = null)
    {
        popup.onPopupCompletedCallback = OnPopupCompletedCallback;
        popupSets.Push(new PopupSet { popup = popup, parameter = param, parameter2 = param2 });
        PlayNext();
        return true;
    }

    public virtual void StopAllPopups() => currentPopupSet?.popup?.Stop();

    public virtual void OnPopupCompletedCallback(DVPopup popup)
    {
        currentPopupSet?.isFinished = true;
        popup.Hide();
        PlayNext();
    }

    /// <summary>Starts the newest waiting popup, unless one is playing; true when one was started.</summary>
    public virtual bool PlayNext()
    {
        if (currentPopupSet is { isStarted: true, isFinished: false } || popupSets.Count == 0)
            return false;

        var next = currentPopupSet = popupSets.Pop();
        next.isStarted = true;
        var popup = next.popup!;
        (popup.parameter, popup.parameter2) = (next.parameter, next.parameter2);
        popup.Show();
        popup.Play();
        return true;
    }

    protected override void OnCreate() => popupSets = new Stack<PopupSet>();
}
