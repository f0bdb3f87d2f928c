using Combwright.Game.Screens;
namespace Sorvanek;

public sealed partial class ScreenUIManager
{
    /// <summary>One screen of the menu: its canvas panel and the world objects that slide with it.</summary>
    public sealed class Screen
    {
        public string id = "";
        public SceneObject? screenRect;
        public List<SceneObject> worldObjects = [];
    }
}
