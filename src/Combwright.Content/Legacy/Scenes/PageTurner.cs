using Combwright.Legacy.Screens;
using Combwright.Legacy.Widgets.Planes;

namespace Combwright.Content.Legacy.Scenes;

/// <summary>
/// The world-select scene's arrows: the screen records the page that an arrow leads to, and this brings the paging
/// plane there, so that the arrows turn the pages as a swipe does.
/// </summary>
public sealed class PageTurner : IButtonHandler
{
    public WorldSelectScreenController? screen;

    // The plane opens on its first page, where there is nothing to go back to.
    protected override void OnFirstFrame() => Stage.Find<SwipingPlane>()?.previousButton?.Active = false;

    public override void HandleButtonClick(GenericButton button)
    {
        if (screen is not { swipingPlane: { } plane })
            return;

        screen.HandleButtonClick(button);
        var index = screen.activePageNumber - 1;
        if (index < 0 || index >= plane.gameObjectsArrayList.Count)
            return;

        plane.targetItemIndex = index;
        plane.focusToGameObject(plane.GetItem(index));
    }
}
