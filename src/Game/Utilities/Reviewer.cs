/*
 * Runs a timed challenge when its button is clicked. StartReview opens a Lifetime and watches the
 * present clients and those spawned later; a failed recipe only lowers a flag. OnFrame reads that
 * flag, drives the timer image and ends the run, which removes the subscriptions tied to the
 * Lifetime.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;

namespace BistroLane.Game.Utilities;

/// <summary>A challenge to fail no client until a timer has run down. It pays nothing.</summary>
public sealed class Reviewer : Component
{
    [Inject] private readonly ClientSpawner _clientSpawner = null!;

    /// <summary>
    /// Null before the first run and over between runs; OnFrame does nothing in both cases.
    /// </summary>
    private Lifetime? _review;
    private bool _passedReview;
    private float _currentTime;

    public required ReviewerSetup ReviewerSetup { get; init; }

    public required Button CallingReviewer { get; init; }

    public required Image TimerImage { get; init; }

    protected override void OnEnable() => CallingReviewer.Clicked += StartReview;

    protected override void OnDisable() => CallingReviewer.Clicked -= StartReview;

    protected override void OnDestroy() => _review?.End();

    protected override void OnFrame()
    {
        if (_review is not { IsOver: false })
            return;

        _currentTime += Time.Delta;
        TimerImage.FillAmount = 1 - _currentTime / ReviewerSetup.CheckTime;
        // Goes on only while no client has failed and time is left. Failure and success therefore
        // end alike, with a full image and a button that can be clicked again.
        if (_passedReview && _currentTime < ReviewerSetup.CheckTime)
            return;

        _review.End();
        (TimerImage.FillAmount, CallingReviewer.Interactable) = (1, true);
    }

    private void StartReview()
    {
        // Blocks a second click during a run, which would replace the Lifetime and leave the first
        // one's subscriptions without an end.
        CallingReviewer.Interactable = false;
        (_review, _passedReview, _currentTime) = (new Lifetime(), true, 0);

        _clientSpawner.ClientControllers.ForEach(Watch);
        _clientSpawner.ClientSpawned += Watch;
        _review.OnEnd(() => _clientSpawner.ClientSpawned -= Watch);
    }

    private void Watch(ClientController client)
    {
        client.RecipeFailed += Fail;
        // Each client's handler is tied to the run, so a failure after its end cannot touch the
        // next one.
        _review?.OnEnd(() => client.RecipeFailed -= Fail);
    }

    private void Fail() => _passedReview = false;
}
