namespace Combwright.Game.Widgets.Buttons;

/// <summary>The sound that every pressed button makes.</summary>
static class ButtonSounds
{
    public static void Click() => SoundFxManager.mInstance?.PlayClickSound();
}
