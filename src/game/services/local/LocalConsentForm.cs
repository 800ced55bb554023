/*
 * Handles consent on the machine itself. RequestUpdate turns an unknown status into Required or
 * NotRequired, ShowIfRequired puts the question only while the status is Required, and an answer
 * in the spawned PrivacyForm makes it Obtained. The work goes through AnswerLater, so onDone runs
 * after the request has returned.
 */
using static Fenwobble.LocalServices;

namespace Fenwobble;

/// <summary>Asks its one question in a <see cref="PrivacyForm"/>, and keeps the status and the answer in the store.</summary>
public sealed class LocalConsentForm : IConsentForm
{
    public const string StatusKey = "privacy.status";
    public const string AnswerKey = "privacy.personalised";

    /// <summary>While this is set, every request ends in it.</summary>
    public ConsentError? Failure { get; set; }

    public ConsentStatus Status
    {
        get => (ConsentStatus)PlayerPrefsX.GetInt(StatusKey, 0, status => Enum.IsDefined((ConsentStatus)status));
        set => Prefs.SetInt(StatusKey, (int)value);
    }

    public void RequestUpdate(bool isUnderAgeOfConsent, Action<ConsentError?> onDone) => AnswerLater(() =>
    {
        // Only an unknown status is decided here. A later request leaves Required or Obtained as
        // it was, whatever the age flag says.
        if (Failure is null && Status == ConsentStatus.Unknown)
        {
            Status = isUnderAgeOfConsent ? ConsentStatus.NotRequired : ConsentStatus.Required;
        }
        onDone(Failure);
    });

    public void ShowIfRequired(Action<ConsentError?> onDone)
    {
        if (Status == ConsentStatus.Required) ShowPrivacyOptions(onDone);
        else AnswerLater(() => onDone(Failure));
    }

    public void ShowPrivacyOptions(Action<ConsentError?> onDone) => AnswerLater(() =>
    {
        if (Failure is not null)
        {
            onDone(Failure);
            return;
        }
        Assets.Get<Template<PrivacyForm>>().Spawn().onAnswered = isAllowed =>
        {
            PlayerPrefsX.SetBool(AnswerKey, isAllowed);
            Status = ConsentStatus.Obtained;
            onDone(null);
        };
    });
}

public sealed class PrivacyForm : Component
{
    public Action<bool>? onAnswered;

    public void Answer(bool isAllowed)
    {
        // The form goes first, so whatever onAnswered starts finds it already closed.
        Node.DestroyNow();
        onAnswered?.Invoke(isAllowed);
    }
}
