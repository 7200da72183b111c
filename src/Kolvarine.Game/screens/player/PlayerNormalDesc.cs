namespace Kolvarine.Game.Screens;

/// <summary>Fills in one player of a match. Each screen lays the four parts out in its own way.</summary>
/// <param name="is_self">It shows the player, whose account picture may stand in for the avatar.</param>
public sealed class PlayerNormalDesc(Label name_text, AsyncImage icon, Label level_text, Image flag, bool is_self)
{
    public void SetData(PlayerNormalData data)
    {
        name_text.WithoutTags().Text = data.Name;
        CountryFlagLoader.TryGetFlag(data.Country, out Sprite countryFlag);
        flag.Sprite = countryFlag;
        level_text.Text = data.Level.ToString();
        if (is_self && data.Avatar.Type != AvatarType.FB)
            icon.ShowOwnAvatar(data.Avatar.Id);
        else
            icon.ShowAvatar(data.Avatar);
    }
}
