/*
 * Builds a banner card when a load's delay runs out, then switches it on and off by one hidden
 * flag. Show and Hide may come before the card exists: they only set the flag, and Refresh applies
 * it once the load answers. Destroy is final, since a load that answers afterwards returns without
 * building or raising anything.
 */
namespace Combwright.HouseAds;

/// <summary>A house banner in the room that every screen keeps for it. Once loaded it shows by itself, unless hidden.</summary>
sealed class HouseBanner(Later later, string tip) : IBannerView
{
    SceneObject? view;
    bool isHidden;
    bool isDestroyed;

    public event Action? Loaded;

    /// <summary>
    /// The empty accessors accept a handler and keep none, as this banner raises no such event.
    /// </summary>
    public event Action<string>? FailedToLoad
    {
        add { }
        remove { }
    }

    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }

    public event Action? ImpressionRecorded;

    public event Action? Opened
    {
        add { }
        remove { }
    }

    public event Action? Closed
    {
        add { }
        remove { }
    }

    public string ResponseInfo => "house banner";

    /// <summary>Whether the player can see it now.</summary>
    public bool IsShowing => view is { IsActiveInScene: true };

    public void Load(AdRequest request) => later.Answer(HouseAdNetwork.LoadTime, () =>
    {
        if (isDestroyed)
            return;

        // A repeated load keeps the card already built, but raises Loaded again.
        view ??= Stage.Add(HouseAdTemplates.Banner(tip));
        view.KeepAcrossScenes();
        Refresh();
        Loaded?.Invoke();
        if (!isHidden)
            ImpressionRecorded?.Invoke();
    });

    public void Show()
    {
        isHidden = false;
        Refresh();
    }

    public void Hide()
    {
        isHidden = true;
        Refresh();
    }

    public void Destroy()
    {
        isDestroyed = true;
        // The card may already be gone by other means, so only a live one is destroyed.
        if (view is { IsAlive: true })
            view.Destroy();

        view = null;
    }

    void Refresh() => view?.Active = !isHidden;
}
