namespace Combwright.Legacy.Services.Social;

/// <summary>Lists the friends who can be invited, each ticked, and sends the invitation once enough of them are.</summary>
public sealed class InviteFriendsDialog : Dialog
{
    public const float RowHeight = 110;

    /// <summary>The template of one row.</summary>
    public Template Row = null!;

    public SceneObject contentTransform = null!;
    public Action<string>? onInviteProcessed;
    public ScrollView? scrollBar;
    public List<InvitableFriend> data = [];

    /// <summary>Makes a row for each friend, from the top of the list down.</summary>
    public void Build(List<InvitableFriend> friends)
    {
        data = friends;
        for (var i = 0; i < friends.Count; i++)
        {
            // Placed from the list's top edge, so that any number of friends fills it from the top.
            var row = Stage.Add(Row().Anchored(Anchor.Top).Pivoted(Anchor.Top), contentTransform);
            row.Scaled(1).At(0, -RowHeight * i);
            row.Get<RowInviteFriends>().Build(friends[i].name, friends[i].avatarUrl);
        }

        contentTransform.Transform.SizeDelta = contentTransform.Transform.SizeDelta with { Y = RowHeight * friends.Count };
    }

    /// <summary>Takes each row's tick into its friend; true when enough friends are ticked.</summary>
    public bool CheckRequirement()
    {
        var ticked = 0;
        var rows = contentTransform.Children;
        for (var i = 0; i < rows.Count && i < data.Count; i++)
        {
            data[i].shouldInvite = rows[i].FindBelow<RowInviteFriends>(includeInactive: true)?.toggleCheck.IsOn ?? false;
            ticked += data[i].shouldInvite ? 1 : 0;
        }

        return ticked >= CommonConst.MIN_INVITE_FRIEND;
    }

    public string GetRecipients() => string.Join(',', data.Where(static friend => friend.shouldInvite).Select(static friend => friend.id));

    public void Invite()
    {
        Sound.instance?.PlayButton();
        if (!CheckRequirement())
            return;

        onInviteProcessed?.Invoke(GetRecipients());
        Close();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        scrollBar?.NormalizedPosition = 1;
    }
}
