namespace Kolvarine.Engine.Platform;

/// <summary>ICMP echo.</summary>
public interface IPinger
{
    Echo Send(string address);
}

/// <summary>One echo request. It is done only once it was answered: a lost one never is.</summary>
public sealed class Echo
{
    public bool IsDone { get; private set; }

    public int Milliseconds { get; private set; }

    public void Answer(int milliseconds) => (Milliseconds, IsDone) = (milliseconds, true);
}
