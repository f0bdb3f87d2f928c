namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>A small scene controller with a button to the game's social page.</summary>
public sealed class HomeController : BaseController
{
    public const int FACEBOOK = 0;

    public void OnClick(int index)
    {
        if (index == FACEBOOK)
            CUtils.LikeFacebookPage(CommonConst.FACE_PAGE_ID);

        SoundFxManager.GetInstance()?.PlayClickSound();
    }
}
