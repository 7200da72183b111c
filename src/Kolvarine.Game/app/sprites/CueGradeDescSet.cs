using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kolvarine.Game.App;

/// <summary>How a cue grade is shown.</summary>
/// <param name="sprite_text">The grade's letter as inline sprite markup.</param>
public sealed record CueGradeDesc(
    int grade,
    string name,
    string sprite_text,
    Color show_color,
    Sprite lite_sprite,
    Sprite card_sprite,
    Sprite bg_sprite,
    Sprite lock_bg_sprite,
    List<Sprite> lock_front_sprites);

/// <summary>The cue grades' names, colours and frames by grade.</summary>
public sealed class CueGradeDescSet : IJsonOnDeserialized
{
    Dictionary<int, CueGradeDesc> cue_desc_dic = [];

    public List<CueGradeDesc> cue_desc_lst { get; init; } = [];

    public bool TryGetCueGradeDesc(int grade, [NotNullWhen(true)] out CueGradeDesc? cue_desc) =>
        cue_desc_dic.TryGetValue(grade, out cue_desc);

    void IJsonOnDeserialized.OnDeserialized() => cue_desc_dic = SpriteTable.Index(cue_desc_lst, desc => desc.grade);
}
