/*
 * Plays a chain of timed steps: ShowStars books AnimateStar, which starts one star's sound,
 * message and growth and books DoneAnimatingStar, which moves to the next index or ends. OnEnable
 * must have recorded and zeroed the star scales first, as the growth aims at those recorded sizes.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Reveals up to three stars one by one, each with its sound and its message.</summary>
public sealed class StarDisplayController : Component
{
    const int MostStars = 3;
    const float FirstWait = 2;
    const float StarSeconds = 2;
    const float MessageSeconds = 1;

    public SceneObject[] starObjs = [];
    public Vector3[] originalScale = [];
    public string[] messages = [];
    public Label? messageTextMesh;
    public int numOfStars;
    public int currentStarIndex;
    public AudioClip[] starSounds = [];

    public void ShowStars(int i, string[] messages)
    {
        this.messages = messages;
        // A count of 5 becomes 3 and a negative one becomes 0, which starts nothing.
        numOfStars = Math.Clamp(i, 0, MostStars);
        if (numOfStars > 0)
            CallAfter(FirstWait, AnimateStar);
    }

    public void AnimateStar()
    {
        var k = currentStarIndex;
        // Sounds, messages and stars are bounds-checked separately, so a missing one is left out
        // while the step still takes its full time.
        if (k < starSounds.Length)
            SoundFxManager.GetInstance()?.Play(starSounds[k]);

        if (messageTextMesh is { } message)
        {
            message.Transform.LocalScale = Vector3.Zero;
            message.Owner.ScaleTo(Vector3.One, MessageSeconds).Eased(Ease.InExpo);
            message.Text = k < messages.Length ? messages[k] : "";
        }

        if (k < starObjs.Length && k < originalScale.Length)
        {
            starObjs[k].Transform.LocalScale = Vector3.Zero;
            starObjs[k].ScaleTo(originalScale[k], StarSeconds).Eased(Ease.InOutBack);
        }

        CallAfter(StarSeconds, DoneAnimatingStar);
    }

    public void DoneAnimatingStar()
    {
        messageTextMesh?.Text = "";
        // With three stars the indexes run 0, 1, 2; at 2 the test is 3 >= 3 and the chain ends.
        // The stars start about 2, 4 and 6 seconds after ShowStars.
        if (currentStarIndex + 1 >= numOfStars)
            return;

        currentStarIndex++;
        AnimateStar();
    }

    protected override void OnCreate()
    {
        messageTextMesh = Owner.FindBelow<Label>(includeInactive: true);
        messageTextMesh?.Text = "";
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < starObjs.Length && i < originalScale.Length; i++)
        {
            // The size is read before it is zeroed. originalScale is filled but not resized, so
            // stars beyond its length are neither hidden nor grown.
            originalScale[i] = starObjs[i].Transform.LocalScale;
            starObjs[i].Transform.LocalScale = Vector3.Zero;
        }
    }
}
