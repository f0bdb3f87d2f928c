/*
 * Fills one friend's row and hands the loading of the avatar to Photo; changing the tick only
 * plays a click.
 */
namespace Combwright.Legacy.Services.Social;

/// <summary>One friend in the invite list: a picture, a name and a tick.</summary>
public sealed class RowInviteFriends : Component
{
    public const int AvatarSize = 100;

    public Label nameText = null!;
    public Transform? rectTransform;
    public Photo photo = null!;
    public Toggle toggleCheck = null!;

    public void Build(string name, string avatarUrl)
    {
        nameText.Text = name;
        photo.url = avatarUrl;
        photo.SetSize(AvatarSize, AvatarSize);
        photo.SetRealSize(AvatarSize, AvatarSize);
        // Load comes last, since the fetch reads the address and both sizes set above.
        photo.Load();
    }

    public void OnToggleChanged() => SoundFxManager.GetInstance()?.PlayClickSound();

    protected override void OnCreate() => rectTransform ??= Transform;
}
