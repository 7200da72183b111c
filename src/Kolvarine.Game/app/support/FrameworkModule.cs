namespace ZNTA;

/// <summary>A part of the framework that is updated each frame, in order of priority, and shut down at the end.</summary>
public abstract class FrameworkModule
{
    public virtual int Priority => 0;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
