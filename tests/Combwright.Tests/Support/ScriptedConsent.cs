using Combwright.Engine.Platform;

namespace Combwright.Tests.Support;

/// <summary>A consent platform whose every answer the test writes: it may fail, stall, or answer late.</summary>
public sealed class ScriptedConsent : IConsentPlatform
{
    public ConsentStatus Status { get; set; }

    public PrivacyOptionsRequirement PrivacyOptionsRequirement => PrivacyOptionsRequirement.Unknown;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>The status that the next update finds.</summary>
    public ConsentStatus Finds { get; set; } = ConsentStatus.NotRequired;

    /// <summary>What the next update answers: an error text, or none.</summary>
    public string? UpdateError { get; set; }

    /// <summary>Whether updates answer of themselves, in the next frame; otherwise they wait for <see cref="AnswerUpdate"/>.</summary>
    public bool AnswersAtOnce { get; set; } = true;

    public string? FormError { get; set; }

    public List<ConsentRequest> Updates { get; } = [];

    public int Resets { get; private set; }

    public int FormLoads { get; private set; }

    /// <summary>Forms shown and not yet answered.</summary>
    public List<Action<string?>> ShownForms { get; } = [];

    readonly Queue<Action<string?>> waitingUpdates = [];

    public void Update(ConsentRequest request, Action<string?> done)
    {
        Updates.Add(request);
        waitingUpdates.Enqueue(done);
        if (AnswersAtOnce)
            AnswerUpdate();
    }

    /// <summary>Answers the oldest update that is waiting, as it is now scripted.</summary>
    public void AnswerUpdate()
    {
        var done = waitingUpdates.Dequeue();
        var (error, finds) = (UpdateError, Finds);
        App.Post(() =>
        {
            if (error is null)
                Status = finds;

            done(error);
        });
    }

    public void Reset()
    {
        Resets++;
        Status = ConsentStatus.Unknown;
    }

    public void LoadForm(Action<IConsentForm?, string?> loaded)
    {
        FormLoads++;
        var error = FormError;
        App.Post(() => loaded(error is null ? new Form(this) : null, error));
    }

    public void LoadAndShowFormIfRequired(Action<string?> done) => App.Post(() =>
    {
        if (Status == ConsentStatus.Required && FormError is null)
            ShownForms.Add(done);
        else
            done(FormError);
    });

    /// <summary>The player answers the form that has waited longest.</summary>
    public void Answer()
    {
        var dismissed = ShownForms[0];
        ShownForms.RemoveAt(0);
        App.Post(() =>
        {
            Status = ConsentStatus.Obtained;
            dismissed(null);
        });
    }

    sealed class Form(ScriptedConsent platform) : IConsentForm
    {
        public void Show(Action<string?> dismissed) => platform.ShownForms.Add(dismissed);
    }
}
