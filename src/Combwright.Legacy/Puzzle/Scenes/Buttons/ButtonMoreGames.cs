namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>Opens the maker's page of games. It hides itself: the game does not offer it.</summary>
public sealed class ButtonMoreGames : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        var link = Util.IsKindle() ? App.Setting("Links:Website") : App.Setting("Links:MoreGames");
        if (link.Length > 0)
            App.Activity.OpenUrl(link);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.Active = false;
    }
}
