/*
 * Builds the panel's tree: a title, a scrolled list with a row for each setting, the tool's own
 * texts if it has them, and the edit button. Lines walks the settings and Line picks the form of a
 * row from what the setting allows. Line also puts each value label into values, the list that
 * Update walks to refresh the texts, so a label left out of it would keep its first text.
 */
namespace Kolvarine.Game.DevTests;

partial class ToolPanel
{
    const float PanelWidth = 820;
    const float NameWidth = 300;
    const float ValueWidth = 250;
    const float LineHeight = 40;
    const float ListHeight = 620;
    /// <summary>
    /// Gives up 240 of the 620 units, to leave room below the list for the tool's own texts.
    /// </summary>
    const float ListHeightOverTexts = 380;
    const float StepWidth = 84;

    protected override Node Layout()
    {
        Element? texts = tool.SceneTexts;
        return Theme.Panel(
            Theme.Column(
                Theme.Title(tool.Name),
                Theme.Scroll(Theme.LeftColumn(12, [.. Lines()])).Sized(PanelWidth - 2 * Theme.Gap, texts is null ? ListHeight : ListHeightOverTexts),
                texts ?? new Element().Hidden(),
                Theme.Button(EditButtonName, ButtonKind.Primary, tool.EditSettings)))
            .Padded(Theme.Gap)
        .Wide(PanelWidth)
        .At(Anchor.Right, -Theme.Gap, 0)
            .Pivoted(1, 0.5f);
    }

    IEnumerable<Node> Lines()
    {
        if (tool.Settings.Count == 0)
            yield return Theme.Quiet("This tool has no settings.");

        foreach (ToolSetting setting in tool.Settings)
        {
            if (setting.Header is { } header)
                yield return Theme.Heading(header);

            yield return Line(setting);
        }
    }

    Row Line(ToolSetting setting)
    {
        // A value with no steps beside it takes their room too.
        float width = setting.Nudge is null ? ValueWidth + 2 * (StepWidth + 12) : ValueWidth;
        // Without steps the width is 250 + 2 * (84 + 12) = 442, so both kinds of row come to 754
        // with the name and the gaps.
        Label value = Theme.Small(setting.Value()).Sized(width, LineHeight);
        value.Align = Align.Start;
        values.Add((setting, value));
        // A switch has its name on the button itself, so it returns before the name label and
        // never gets step buttons.
        if (setting.Set is not null)
            return Theme.Row(12, Theme.Button(setting.Name, ButtonKind.Secondary, () => SetSwitch(setting)).Compact(NameWidth), value);

        Label name = Theme.Strong(setting.Name).Sized(NameWidth, LineHeight);
        name.Align = Align.Start;
        return Theme.Row(12, [name, value, .. Steps(setting)]);
    }

    /// <summary>Named apart from the setting, so that its name stays the label's.</summary>
    IEnumerable<Node> Steps(ToolSetting setting)
    {
        if (setting.Nudge is null)
            yield break;

        yield return Theme.Button("-", ButtonKind.Secondary, () => Nudge(setting, -1)).Compact(StepWidth).Named($"{setting.Name} -");
        yield return Theme.Button("+", ButtonKind.Secondary, () => Nudge(setting, +1)).Compact(StepWidth).Named($"{setting.Name} +");
    }
}
