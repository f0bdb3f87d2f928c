namespace Combwright.Legacy.Foundation.Progress;

/// <summary>Pictures of the player and the friends, kept for the whole run so that each is fetched once.</summary>
public static class CGameState
{
    /// <summary>How many friends' pictures have a place of their own.</summary>
    public const int FriendAvatarSlots = 15;

    public static Sprite? userAvatar;

    public static Sprite?[] friendAvatars = new Sprite?[FriendAvatarSlots];

    // Friends beyond the slots are rare, and kept by their index instead.
    static readonly Dictionary<int, Sprite> MoreFriendAvatars = [];

    /// <summary>The kept picture of a friend, or none.</summary>
    public static Sprite? GetFriendAvatar(int index) =>
        index is >= 0 and < FriendAvatarSlots ? friendAvatars[index] : MoreFriendAvatars.GetValueOrDefault(index);

    public static void SetFriendAvatar(int index, Sprite sprite)
    {
        if (index is >= 0 and < FriendAvatarSlots)
            friendAvatars[index] = sprite;
        else
            MoreFriendAvatars[index] = sprite;
    }
}
