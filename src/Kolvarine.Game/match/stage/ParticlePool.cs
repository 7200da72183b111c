namespace Kolvarine.Game.Match;

/// <summary>Plays pooled particle effects over points of the table, and takes them back after a while.</summary>
public sealed class ParticlePool(Func<ParticleEmitter> template) : PrefabPool<ParticleEmitter>(template)
{
    public void ShowEff(Vector3 position, float duration)
    {
        ParticleEmitter effect = Request();
        effect.CanvasPosition = Camera.Main!.WorldToCanvas(position);
        effect.Play();
        StartRoutine(RecycleAfter(effect, duration));
    }

    public void Recycle(ParticleEmitter effect) => Return(effect);

    IEnumerator RecycleAfter(ParticleEmitter effect, float duration)
    {
        yield return Wait.Seconds(duration);
        effect.Stop();
        Recycle(effect);
    }
}
