namespace Combwright.Legacy.Screens;

/// <summary>A test hook that brings the consent dialog up again, whatever was chosen before.</summary>
public sealed class TestController : Component
{
    public void OnClick(int index) => GDPRDialogController.CreateInstance(true, false);
}
