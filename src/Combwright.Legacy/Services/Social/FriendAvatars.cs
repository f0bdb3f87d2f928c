namespace Combwright.Legacy.Services.Social;

/// <summary>Puts the friends' pictures on a level map, beside the button of the level that each friend has reached.</summary>
public sealed class FriendAvatars : Component
{
    /// <summary>How far apart, in world units, the friends of one level sit.</summary>
    public const float Spacing = 0.1f;

    public Template friendAvatarPrefab = null!;

    /// <summary>Its child k is the button of level k + 1.</summary>
    public SceneObject levelsTransform = null!;

    protected override void OnFirstFrame()
    {
        FaceController.ChangeFriendLevels();
        var urls = CUtils.BuildListFromString<string>(FaceController.GetFriendAvatarUrls());
        var levels = CUtils.BuildListFromString<int>(FaceController.GetFriendLevels());
        if (urls.Count == 0 || levels.Count == 0)
            return;

        var atLevel = levels.CountBy(static level => level).ToDictionary();
        var placed = new Dictionary<int, int>();
        for (var i = 0; i < urls.Count && i < levels.Count; i++)
        {
            // A level beyond the map's buttons has nowhere to show its friends.
            var level = levels[i];
            if (level < 1 || level > FaceController.MaxFriendLevel || level > levelsTransform.Children.Count)
                continue;

            var here = placed.GetValueOrDefault(level);
            var offset = ((1 - atLevel[level]) * 0.5f + here) * Spacing;
            var avatar = Stage.Add(friendAvatarPrefab(), Owner);
            avatar.Transform.Position = levelsTransform.Children[level - 1].Transform.Position + new Vector3(offset, 0, 0);
            avatar.Scaled(1);
            var friend = avatar.Get<FriendAvatar>();
            (friend.url, friend.index) = (urls[i], i);
            placed[level] = here + 1;
        }
    }
}
