/*
 * Colors two particle emitters in one call, doing both or neither.
 */
namespace Sorvanek;

/// <summary>Tints the glow and the background light particles behind a board.</summary>
public sealed class GlowBgrController : Component
{
    public ParticleEmitter? glowParticleSystem;
    public ParticleEmitter? bgrLightParticleSystem;
    public Color startColor;

    public void SetColor(Color color, Color bgrColor)
    {
        startColor = color;
        var tintsLight = bgrColor != Color.White;
        // White as the background color means leaving the light alone, so its emitter may then be
        // missing. Checking before tinting avoids a half-colored board; startColor is stored
        // regardless.
        if (glowParticleSystem is null || (tintsLight && bgrLightParticleSystem is null))
        {
            Log.Warning("GlowBgrController::SetColor failed");
            return;
        }

        glowParticleSystem.Color = color;
        if (tintsLight)
            bgrLightParticleSystem!.Color = bgrColor;
    }

    public void Restart() { }
}
