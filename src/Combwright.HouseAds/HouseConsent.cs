namespace Combwright.HouseAds;

/// <summary>
/// The built-in consent platform. Consent is required only in the European region, by setting or for testing; there it
/// asks once with its own form and remembers the answer on this computer.
/// </summary>
public sealed class HouseConsent(TimeProvider time, bool isInEuropeanRegion) : IConsentPlatform
{
    /// <summary>The standard preference that says whether the privacy regulation applies.</summary>
    public const string AppliesKey = "IABTCF_gdprApplies";

    const string StatusKey = "houseConsent_status";
    const string PersonalisedKey = "houseConsent_personalised";

    /// <summary>How long the platform takes to answer, as if it asked afar.</summary>
    public static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(0.3);

    readonly Later later = new(time);
    bool isFormUp;

    public ConsentStatus Status => (ConsentStatus)App.Prefs.GetInt(StatusKey, (int)ConsentStatus.Unknown);

    public PrivacyOptionsRequirement PrivacyOptionsRequirement => Status switch
    {
        ConsentStatus.Unknown => PrivacyOptionsRequirement.Unknown,
        ConsentStatus.NotRequired => PrivacyOptionsRequirement.NotRequired,
        _ => PrivacyOptionsRequirement.Required,
    };

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>Whether the player allowed personalised ads; none before they answered.</summary>
    public bool? IsPersonalised => App.Prefs.HasKey(PersonalisedKey) ? App.Prefs.GetInt(PersonalisedKey) == 1 : null;

    public void Update(ConsentRequest request, Action<string?> done) => later.Answer(AnswerTime, () =>
    {
        var applies = isInEuropeanRegion || request.Debug is { InEuropeanEconomicArea: true };
        App.Prefs.SetInt(AppliesKey, applies ? 1 : 0);
        App.Prefs.SetInt(StatusKey, (int)(!applies ? ConsentStatus.NotRequired : IsPersonalised is null ? ConsentStatus.Required : ConsentStatus.Obtained));
        done(null);
    });

    public void Reset()
    {
        App.Prefs.DeleteKey(StatusKey);
        App.Prefs.DeleteKey(PersonalisedKey);
        App.Prefs.DeleteKey(AppliesKey);
    }

    public void LoadForm(Action<IConsentForm?, string?> loaded) => later.Answer(AnswerTime, () =>
    {
        if (Status is ConsentStatus.Required or ConsentStatus.Obtained)
            loaded(new Form(this), null);
        else
            loaded(null, Status == ConsentStatus.Unknown ? "Consent information is not known yet." : "No consent form is needed here.");
    });

    public void LoadAndShowFormIfRequired(Action<string?> done) => later.Answer(AnswerTime, () =>
    {
        if (Status == ConsentStatus.Required)
            new Form(this).Show(done);
        else
            done(null);
    });

    void Ask(Action<string?> dismissed)
    {
        if (isFormUp)
        {
            Later.Soon(() => dismissed("The consent form is already on screen."));
            return;
        }

        isFormUp = true;
        var view = HouseAdTemplates.ConsentForm();
        HouseFullScreenAd.Part(view, "AcceptButton").Get<Button>().Clicked += () => Answer(personalised: true);
        HouseFullScreenAd.Part(view, "DeclineButton").Get<Button>().Clicked += () => Answer(personalised: false);

        // A review may be left as it was, by the cross or Escape; the first time, one of the two answers is needed.
        var close = HouseFullScreenAd.Part(view, "CloseButton");
        if (IsPersonalised is null)
            close.Active = false;
        else
            close.Get<Button>().Clicked += Leave;

        Stage.Interrupt(view);

        void Answer(bool personalised)
        {
            if (!view.IsAlive || !isFormUp)
                return;

            App.Prefs.SetInt(PersonalisedKey, personalised ? 1 : 0);
            App.Prefs.SetInt(StatusKey, (int)ConsentStatus.Obtained);
            Leave();
        }

        void Leave()
        {
            if (!view.IsAlive || !isFormUp)
                return;

            isFormUp = false;
            view.Destroy();
            Later.Soon(() => dismissed(null));
        }
    }

    sealed class Form(HouseConsent platform) : IConsentForm
    {
        public void Show(Action<string?> dismissed) => platform.Ask(dismissed);
    }
}
