/*
 * Moves the hint button between three animator states, keeping _isLoading and the button's
 * Interactable opposite to each other. SetLoading locks the button, and SetLoadDone unlocks it
 * through LoadDone a quarter of a second later. Enabling the object starts again from Normal.
 */
namespace Underneath;

/// <summary>Shows on the hint button whether its video is still loading.</summary>
public sealed class ButtonHintAd : Component
{
    public const string NormalState = "Normal", LoadingState = "Loading", LoadDoneState = "LoadDone";

    private Animator _animator = null!;
    private Button _button = null!;
    private bool _isLoading;

    public void SetLoading()
    {
        Log.Info($"Set Loading: {_isLoading} {_button.Interactable}");
        Log.Info("Play Loading");
        Enter(LoadingState, loading: true);
    }

    public void SetLoadDone() => After(Wait.Seconds(0.25f), LoadDone);

    public void LoadDone()
    {
        Log.Info($"Set Load Done: {_isLoading} {_button.Interactable}");
        // After OnEnable has reset the state, or on a second call, a late LoadDone finds nothing
        // loading and leaves the animation alone.
        if (!_isLoading)
            return;
        _animator.SetFlag("Loading", false);
        Log.Info("Play LoadDone");
        Enter(LoadDoneState, loading: false);
    }

    protected override void OnCreate() => (_animator, _button) = (Object.Get<Animator>(), Object.Get<Button>());

    protected override void OnEnable() => Enter(NormalState, loading: false);

    private void Enter(string state, bool loading)
    {
        _animator.Play(state);
        (_isLoading, _button.Interactable) = (loading, !loading);
    }
}
