using System.Text;

namespace Kolvarine.Game.Profile;

/// <summary>The rules of a game mode, as the back of a tier's card tells them.</summary>
public sealed record GameModeRuleData(int ModeId, string ModeName, RuleDescription[] RuleDescriptionList)
{
    /// <summary>The rules as rich text.</summary>
    public string GetRuleDescription()
    {
        var text = new StringBuilder($"<voffset=-0.3em><line-height=180%><align=\"center\"><size=+12>{ModeName}</size></align></voffset>");
        foreach ((int index, RuleDescription rule) in RuleDescriptionList.Index())
        {
            text.Append($"\n<indent=0.3em><line-height=120%><size=+9>{rule.RuleName}:</size>");
            foreach (string line in rule.DescriptionList)
                text.Append($"\n<indent=0.3em>- <indent=1em>{line}");

            text.Append(index == RuleDescriptionList.Length - 1 ? "<line-height=50%>" : "<line-height=180%>");
        }

        return text.Append("\n ").ToString();
    }
}

/// <summary>A heading and its lines.</summary>
public sealed record RuleDescription(string RuleName, string[] DescriptionList);
