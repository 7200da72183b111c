namespace Kolvarine.Game.App;

/// <summary>Something pooled that knows which template it came from.</summary>
public interface IIdComponent
{
    string Id { get; }
}
