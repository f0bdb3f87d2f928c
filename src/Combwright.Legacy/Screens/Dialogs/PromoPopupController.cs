/*
 * Sizes a picture, its tap area and its close icon together, and parks them below the screen when
 * dismissed. The presenter supplies the link and image and moves the popup into view; the code
 * here only moves it out. A release on the picture opens the link and hides it, while the close
 * icon just hides it.
 */
namespace Combwright.Legacy.Screens.Dialogs;

/// <summary>A promoted app's picture that rises above the bottom edge; a tap opens its link.</summary>
public class PromoPopupController : ScreenController, IColliderTarget
{
    const string CloseIconName = "PromoCloseIcon";
    const float BelowBottom = 50;
    const float HideSeconds = 4.2f;
    const float CloseIconAcross = 0.4f;
    const float CloseIconUp = 0.5f;

    public void Hide(bool shouldUseTween)
    {
        var place = Transform.Position;
        // Only Y changes: with bottomPosition.Y at -300, the popup rests at -350.
        var hidden = place with { Y = bottomPosition.Y - BelowBottom };
        if (shouldUseTween)
            Owner.MoveTo(hidden, HideSeconds).Eased(Ease.InOutBounce);
        else
            Transform.Position = hidden;
    }

    public void SetPromoLink(string url) => promoURL = url;

    public void SetPromoImage(Sprite texture)
    {
        // An existing view, like the collider below, is reused, so a second image replaces the
        // first.
        var view = Find<SpriteView>() ?? Owner.Add(new SpriteView());
        view.Sprite = texture;
        Transform.Pivot = Anchor.Centre;
        var size = texture.Size / Sprite.UnitsPerWorldUnit;
        var box = Find<BoxCollider>() ?? Owner.Add(new BoxCollider(size));
        box.Size = size;
        // Offsets count from the centre, where the pivot was put: on a picture 10 by 6 the icon
        // sits 4 across and 3 up, level with the top edge, and keeps its own Z.
        if (Owner.Child(CloseIconName) is { } close)
            close.Transform.LocalPosition = new Vector3(CloseIconAcross * size.X, CloseIconUp * size.Y, close.Transform.LocalPosition.Z);
    }

    public void OnColliderRelease()
    {
        // The pointer must still be over the box at release, so dragging off cancels the tap. It
        // is projected at the popup's own depth to be comparable with the bounds.
        if (Find<BoxCollider>() is not { } box || !box.Bounds.Contains(Camera.Main.ScreenToWorld(Pointer.Position, Transform.Position.Z).XY))
            return;

        App.Activity.OpenUrl(promoURL);
        Hide(true);
    }

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name == CloseIconName)
            Hide(true);
    }

    // Placed in the world by whoever shows it, so it takes no safe-area corners.
    protected override void OnCreate() { }

    /// <summary>
    /// Parks it at once, so that no slide is seen at the start.
    /// </summary>
    protected override void OnFirstFrame() => Hide(false);
}
