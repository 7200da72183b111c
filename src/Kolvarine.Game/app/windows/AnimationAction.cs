namespace Kolvarine.Game.App;

/// <summary>Passes the events of its node's <see cref="Animator"/> to one handler.</summary>
public sealed class AnimationAction : Component
{
    public Action<string>? OnAnimationEvent;

    Animator Animator => Node.Get<Animator>() ?? throw new InvalidOperationException($"{Node} has no animator");

    public void SendAnimationEvent(string evt) => OnAnimationEvent?.Invoke(evt);

    /// <summary>Plays a clip and runs the action at one of its events. It replaces the handler, so an earlier action is never run.</summary>
    public void PlayUntil(string clip, string endEvent, Action action)
    {
        OnAnimationEvent = evt =>
        {
            if (evt == endEvent)
                action();
        };
        Animator.Play(clip);
    }

    protected override void Awake() => Animator.EventRaised += SendAnimationEvent;
}
