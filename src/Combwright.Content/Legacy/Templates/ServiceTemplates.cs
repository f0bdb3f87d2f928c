/*
 * Builds the scene objects for the rating prompt, a friend's avatar and the invite dialog with its
 * rows. Each call makes a fresh tree, so two copies share no component. The buttons are bound to
 * the controller made for the same tree, and the components in turn are given the images, labels
 * and containers they work on. The invite dialog starts with an empty list and receives InviteRow
 * as the factory for its rows.
 */
using Combwright.Legacy.Services.Social;

namespace Combwright.Content.Legacy.Templates;

/// <summary>The pop-ups of the rating prompt, the promotions and the friends.</summary>
public static partial class ServiceTemplates
{
    const int StarCount = 5;
    const float StarSize = 54;
    const float AvatarLift = 112;
    /// <summary>
    /// Negative, so that the ring reaches 5 units past the picture on each side.
    /// </summary>
    const float RingMargin = -5;
    /// <summary>
    /// The full name is needed because the FriendAvatar method below hides the type of that name in
    /// an expression.
    /// </summary>
    const int AvatarSize = Combwright.Legacy.Services.Social.FriendAvatar.AvatarSize;
    const float ListHeight = 540;
    const float ListShade = 0.25f;
    const float RowPictureScale = 0.78f;
    const float NameInset = 104;

    /// <summary>Asks for a rating: five stars, a plea and three answers.</summary>
    public static SceneObject RatePrompt()
    {
        var controller = new RateDialogController();
        // Five equal pictures without handlers, 5 * 54 + 4 * 10 = 310 units across; the answer
        // comes from the buttons below.
        var stars = Ui.Row("Stars", 10, [.. Enumerable.Range(0, StarCount).Select(_ => Ui.Picture("Star", Icons.Star, StarSize, Palette.Accent))]);
        var panel = Ui.Card(
            RateDialogController.PanelName,
            stars,
            Ui.Heading("Title", "Enjoying Combwright?"),
            Ui.Paragraph("Message", "If the puzzles make you smile, a rating in the store helps others find them.", 84),
            Ui.PrimaryButton("RateButton", "Rate now", controller.OnRateYesButton),
            Ui.QuietButton("LaterButton", "Later", controller.OnRateLaterButton),
            Ui.SmallButton("NeverButton", "No, thanks", controller.OnRateDontAskAgainButton));
        return Ui.Overlay(RateDialogController.TemplateName, DrawOrder.Dialog).With(controller).Holding(
            Ui.Scrim(RateDialogController.BackdropName).With(Animations.RunningScrim()),
            panel.With(new FadeGroup(), Animations.OnOffPanel(), new RateDialog()));
    }

    /// <summary>A friend's round picture, which stands above the point where it is put.</summary>
    public static SceneObject FriendAvatar()
    {
        // The same Image is the avatar's photo and the child's picture, so what the component does
        // to its photo shows on the child.
        var picture = new Image(Shapes.Pill) { Color = Palette.Quiet };
        return new SceneObject("Avatar", new FriendAvatar { photo = picture }).Holding(
            new SceneObject("Picture", picture).Sized(AvatarSize, AvatarSize).At(0, AvatarLift).Holding(
                Ui.Panel("Ring", Shapes.PillRing, Palette.Text).Stretched(RingMargin, RingMargin, RingMargin, RingMargin)));
    }

    /// <summary>The friends to invite, in a list that scrolls, each with a switch that starts on.</summary>
    public static SceneObject InviteFriends()
    {
        var content = new SceneObject("Content").Anchored(Anchor.BottomLeft).Pivoted(Anchor.BottomLeft).Sized(Ui.RowWidth, 0);
        var scroll = new ScrollView(content) { IsHorizontal = false };
        var list = Ui.Panel("List", Shapes.Card, Palette.Card.Darker(ListShade)).With(new ClipRect(), scroll).Sized(Ui.RowWidth + 24, ListHeight)
            .Holding(content);
        list.Get<Image>().CatchesPointer = true;
        var template = Ui.Dialog<InviteFriendsDialog>("Invite friends", dialog =>
        [
            list,
            Ui.PrimaryButton("InviteButton", "Invite", dialog.Invite),
        ], message: $"Tick at least {CommonConst.MIN_INVITE_FRIEND} friends, and they will get an invitation to play.");
        // These can be set only now, as Ui.Dialog makes the component itself. InviteRow is passed
        // uncalled, so that each row gets its own switch and photo.
        var invite = template.Get<InviteFriendsDialog>();
        (invite.Row, invite.contentTransform, invite.scrollBar) = (InviteRow, content, scroll);
        template.Child("Card")!.Holding(Ui.DialogCloseButton(invite.Close));
        return template;
    }

    /// <summary>One friend of the invite list: a picture, the name and a switch.</summary>
    public static SceneObject InviteRow()
    {
        // The switch is on before Changed gets its handler below, so the starting value does not
        // reach OnToggleChanged.
        var toggle = new Toggle { IsOn = true };
        var row = Ui.Switch("Row", "", toggle).Sized(Ui.RowWidth - 20, InviteFriendsDialog.RowHeight - 10);
        var name = row.Child("Text")!.Stretched(left: NameInset, right: 110);
        var picture = new Image(Shapes.Pill) { Color = Palette.Quiet };
        var photo = new Photo { photo = picture };
        var component = new RowInviteFriends { nameText = name.Get<Label>(), photo = photo, toggleCheck = toggle };
        toggle.Changed += _ => component.OnToggleChanged();
        // The picture is placed by its centre, so half its scaled width plus 10 leaves a gap of 10
        // at the row's left edge.
        return row.With(component).Holding(
            new SceneObject("Avatar", picture, photo).Sized(RowInviteFriends.AvatarSize, RowInviteFriends.AvatarSize).Scaled(RowPictureScale)
                .Anchored(Anchor.Left).At(RowInviteFriends.AvatarSize * RowPictureScale / 2 + 10, 0)
                .Holding(Ui.Panel("Ring", Shapes.PillRing, Palette.Text).Stretched(RingMargin, RingMargin, RingMargin, RingMargin)));
    }
}
