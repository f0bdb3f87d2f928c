namespace Combwright.Game.Foundation.Progress;

/// <summary>Avatar pictures for the social features.</summary>
public static class CGameState
{
    const int FriendCount = 15;

    public static Sprite? userAvatar;
    public static Sprite?[] friendAvatars = new Sprite?[FriendCount];
}
