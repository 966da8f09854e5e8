/*
 * Queues the questions put to a consent SDK and lets a test answer them later, from another
 * thread, as success or failure. The object serves as its own form: a successful load hands out
 * this same instance, whose Show queues the next question. Status is set by the test and is not
 * changed by an answer.
 */
namespace Game.Tests;

/// <summary>A consent SDK that leaves every question open until the test answers it.</summary>
public sealed class FakeConsent : IConsentSdk, IConsentForm
{
    private readonly Queue<(string Name, Action<ConsentError?> Answer)> open = [];

    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;

    public bool IsFormAvailable => true;

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public string Asked => string.Join(' ', open.Select(question => question.Name));

    public void Update(ConsentRequest request, Action<ConsentError?> onDone) => open.Enqueue(("update", onDone));

    public void LoadForm(Action<IConsentForm?, ConsentError?> onDone) =>
        open.Enqueue(("load", error => onDone(error is null ? this : null, error)));

    public void Show(Action<ConsentError?> onDismissed) => open.Enqueue(("show", onDismissed));

    public void Reset() => Status = ConsentStatus.Unknown;

    /// <summary>
    /// Expects the open questions, oldest first and joined by spaces, to match exactly, then
    /// answers them until the queue is empty. A question that a callback asks directly is therefore
    /// answered in the same call.
    /// </summary>
    public void Answer(string expected, bool succeeds = true)
    {
        Assert.Equal(expected, Asked);
        while (open.TryDequeue(out var question))
        {
            FakeSdks.OnAnotherThread(() => question.Answer(succeeds ? null : new ConsentError(2, "offline")));
        }
    }
}
