namespace Combwright.Legacy.Widgets.Bars;

/// <summary>Shows a value against a full value by the length of a bar, tinted from green through yellow to red.</summary>
public class HealthBar : Component
{
    const string BarName = "Bar";

    public float defaultValue = 100;
    public float value = BarTint.Unset;
    public SpriteView? bar;
    public Vector3 scalingFactor = Vector3.One;
    public Color startColor = BarTint.Green;
    public Color midColor = BarTint.Yellow;
    public Color endColor = BarTint.Red;

    public virtual void SetValue(int value)
    {
        this.value = value;
        UpdateBar();
    }

    /// <summary>Stores the full value without drawing the bar again.</summary>
    public virtual void SetDefaultValue(int value) => defaultValue = value;

    public float GetDefaultValue() => defaultValue;

    public int GetPercentValue() => BarTint.Percent(value, defaultValue);

    public virtual void UpdateBar()
    {
        value = Math.Max(value, 0);
        if (defaultValue > 0 && bar is not null)
            BarTint.Show(bar, scalingFactor.X, value, defaultValue, startColor, midColor, endColor);
    }

    protected override void OnCreate()
    {
        if (Owner.Child(BarName) is not { } child)
            return;

        bar = child.Find<SpriteView>();
        scalingFactor = child.Transform.LocalScale;
    }
}
