namespace Forecourt.Platform;

public sealed class ConsentSettings
{
    public bool FailsToUpdate { get; init; }

    public bool FailsToShow { get; init; }

    /// <summary>Answers no in the player's place, without a form.</summary>
    public bool Refuses { get; init; }

    public string PolicyUrl { get; init; } = "";
}

/// <summary>Asks with a form in the window and keeps the answer in the store. A no is asked again at the next launch.</summary>
/// <param name="formTemplate">Its root carries a <see cref="ConsentForm"/>.</param>
public sealed class LocalConsent(KeyValueStore store, ConsentSettings settings, Template formTemplate) : IConsent
{
    private const string StoreKey = "ConsentToAds";

    private bool isUpdated;
    private ConsentForm? form;

    public ConsentStatus Status =>
        !isUpdated ? ConsentStatus.Unknown : Answer == true ? ConsentStatus.Obtained : ConsentStatus.Required;

    public PrivacyOptionsRequirement PrivacyOptions =>
        isUpdated ? PrivacyOptionsRequirement.Required : PrivacyOptionsRequirement.Unknown;

    public bool CanRequestAds => Status == ConsentStatus.Obtained;

    public Listeners<bool> Answered { get; } = new();

    private bool? Answer => settings.Refuses ? false : store.HasKey(StoreKey) ? store.GetInt(StoreKey) == 1 : null;

    public void Update(ConsentRequest request, Action<FormError?> done) => BackgroundWork.Later(() =>
    {
        isUpdated = !settings.FailsToUpdate;
        done(isUpdated ? null : new FormError("The consent information is not available."));
    });

    public void LoadAndShowFormIfRequired(Action<FormError?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            Ask(standingAnswer: null, dismissed);
        else
            dismissed(null);
    }

    public void ShowPrivacyOptionsForm(Action<FormError?> dismissed) => Ask(Answer, dismissed);

    public void Reset()
    {
        store.Delete(StoreKey);
        isUpdated = false;
    }

    private void Ask(bool? standingAnswer, Action<FormError?> dismissed)
    {
        if (settings.FailsToShow || settings.Refuses)
        {
            dismissed(settings.FailsToShow ? new FormError("The consent form could not be shown.") : null);
            return;
        }

        // Whoever asks while the form is up shares its answer.
        if (!form.IsPresent())
        {
            form = formTemplate.Instantiate(Scenes.Kept).Require<ConsentForm>();
            form.ShowStandingAnswer(standingAnswer);
            form.Answered.Add(allows => store.SetInt(StoreKey, allows ? 1 : 0));
            form.Answered.Add(Answered.Invoke);
        }

        form.Answered.Add(_ => dismissed(null));
    }
}
