namespace Kolvarine.Game.Profile;

/// <summary>Where an avatar's picture comes from: the game's own set, or a social profile.</summary>
public enum AvatarType
{
    Normal,
    FB,
}

/// <summary>The face of a player or an opponent.</summary>
public sealed class AvatarData(int id, string name, GenderType gender)
{
    public int Id { get; private set; } = id;

    public string Name { get; private set; } = name;

    public AvatarType Type { get; private set; }

    public GenderType Gender { get; private set; } = gender;

    public void SetType(AvatarType type) => Type = type;

    public void FreshData(int id, string name, GenderType gender) => (Id, Name, Gender) = (id, name, gender);
}
