namespace Forecourt.Platform;

public enum ConsentStatus
{
    /// <summary>The information has not been updated in this run.</summary>
    Unknown,
    Required,
    Obtained,
}

public enum PrivacyOptionsRequirement
{
    Unknown,
    Required,
}

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent);

public sealed record FormError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>The player's consent to ads. Callbacks come on the main thread, with null for success.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    bool CanRequestAds { get; }

    /// <summary>Raised with each answer that the player gives: whether ads are allowed.</summary>
    Listeners<bool> Answered { get; }

    void Update(ConsentRequest request, Action<FormError?> done);

    void LoadAndShowFormIfRequired(Action<FormError?> dismissed);

    /// <summary>Lets the player change an earlier answer.</summary>
    void ShowPrivacyOptionsForm(Action<FormError?> dismissed);

    /// <summary>Forgets the stored answer.</summary>
    void Reset();
}
