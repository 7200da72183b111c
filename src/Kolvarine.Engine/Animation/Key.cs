namespace Kolvarine.Engine.Animation;

/// <summary>A keyframe, written as (seconds, value) or (seconds, value, ease). The ease is that of the way to this key.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.OutQuad)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
