namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>The names and tags by which the side-scroller behaviours find the parts of their scene.</summary>
public static class SideScrollerNames
{
    public const string PlayerTag = "Player";
    public const string BurstParticleTag = "BurstParticle";
    public const string ParticleLayer = "ParticleLayer";
    public const string GameBounds = "GameBgrBounds";
    public const string FallbackBounds = "Bounds";
    public const string Runner = "Runner";
    public const string TerrainGoal = "TerrainGoal";
    public const string GuiCamera = "GUICamera";
    public const string FirstTile = "1";

    /// <summary>Whether a collider belongs to the player, on its own object or on its body's.</summary>
    public static bool IsPlayer(Collider collider) =>
        collider.Owner.Tag == PlayerTag || collider.AttachedBody?.Owner.Tag == PlayerTag;

    /// <summary>The object that a collider stands for: its body's, when it has one.</summary>
    public static SceneObject Carrier(Collider collider) => collider.AttachedBody?.Owner ?? collider.Owner;
}
