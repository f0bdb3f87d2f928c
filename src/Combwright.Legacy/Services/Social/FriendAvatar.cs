namespace Combwright.Legacy.Services.Social;

/// <summary>A friend's picture beside a level button, fetched once a run and then kept.</summary>
public sealed class FriendAvatar : Photo
{
    public const int AvatarSize = 100;

    /// <summary>The friend's place in the stored lists.</summary>
    public int index;

    public override void OnPhotoLoaded(Sprite picture)
    {
        base.OnPhotoLoaded(picture);
        CGameState.SetFriendAvatar(index, picture);
    }

    protected override void OnFirstFrame()
    {
        SetSize(AvatarSize, AvatarSize);
        SetRealSize(AvatarSize, AvatarSize);
        if (CGameState.GetFriendAvatar(index) is { } kept)
            SetPhoto(kept);
        else
            Load();
    }
}
