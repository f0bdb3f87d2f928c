namespace Combwright.Legacy.Services.Social;

/// <summary>A friend who can be invited, ticked to be invited when made.</summary>
public sealed class InvitableFriend(string id, string name, string avatarUrl)
{
    public string name = name;
    public string id = id;
    public string avatarUrl = avatarUrl;
    public bool shouldInvite = true;
}
