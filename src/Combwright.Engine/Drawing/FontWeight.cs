/*
 * Picks the weight a label's text is measured in.
 */
namespace Combwright.Engine.Drawing;

public enum FontWeight
{
    /// <summary>
    /// Being zero, it is what a label gets unset.
    /// </summary>
    Bold,
    Medium,
}
