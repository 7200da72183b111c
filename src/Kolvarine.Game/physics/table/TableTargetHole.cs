/*
 * Keeps three groups of pocket markers as children, each with one sprite per table pocket and
 * inactive when built. ShowSelect, ShowTraget and Hide all go through ShowOnly, so at most one
 * group is active at a time. Update animates the select group alone.
 */
namespace Kolvarine.Game.Physics;

/// <summary>The markers over the pockets: on all six while one must be called, then on the one that was.</summary>
public sealed class TableTargetHole : Spatial
{
    const float MarkerWidth = 0.17f;
    const float PulsesPerSecond = 1.2f;
    const float PulseDepth = 0.07f;

    readonly Color[] select_colors = [Color.Hex(0x8cf25a), Color.Hex(0xff7a66)];
    readonly Spatial select_trans;
    readonly Spatial one_trans;
    readonly Spatial two_trans;

    public TableTargetHole(Table table)
    {
        select_trans = Add(Markers("Select", "Table/call", select_colors[0]));
        one_trans = Add(Markers("PlayerOne", "Table/called", select_colors[0]));
        two_trans = Add(Markers("PlayerTwo", "Table/called", select_colors[1]));

        Spatial Markers(string name, Sprite sprite, Color color) =>
            new Spatial { Name = name, Active = false }.Holding(table.Pockets.Select(pocket => Marker(pocket, sprite, color)));
    }

    public void ShowSelect(bool is_player_one)
    {
        ShowOnly(select_trans);
        // Both players share the select group, so its tint is set on each show; the two called
        // groups keep the tint they were built with.
        setSelectColor(select_colors[is_player_one ? 0 : 1]);
    }

    public void ShowTraget(bool is_player_one, int pocket_index)
    {
        Spatial group = is_player_one ? one_trans : two_trans;
        ShowOnly(group);
        // The index counts in the order of table.Pockets, from which the markers were built.
        showListIndex(group.Children, pocket_index);
    }

    public void Hide() => ShowOnly(null);

    protected override void Update()
    {
        if (!select_trans.Active)
            return;

        // The sine swings between -1 and 1, so the scale runs from 0.93 to 1.07 and back 1.2 times
        // a second.
        var scale = new Vector3(1 + PulseDepth * MathF.Sin(Time.Now * PulsesPerSecond * MathF.Tau));
        for (int i = 0; i < select_trans.Children.Count; i++)
            ((Spatial)select_trans.Children[i]).LocalScale = scale;
    }

    static WorldSprite Marker(PocketTrigger pocket, Sprite sprite, Color color) =>
        new(sprite, MarkerWidth) { Name = pocket.Name, Tint = color, Order = TableOrder.Marks, LocalPosition = pocket.LocalPosition };

    /// <summary>
    /// An index outside the list leaves every marker inactive.
    /// </summary>
    static void showListIndex(IReadOnlyList<Node> markers, int index)
    {
        for (int i = 0; i < markers.Count; i++)
            markers[i].Active = i == index;
    }

    void setSelectColor(Color color)
    {
        foreach (WorldSprite marker in select_trans.Children.Cast<WorldSprite>())
            marker.Tint = color;
    }

    /// <summary>
    /// Null equals no child, so it turns all the groups off.
    /// </summary>
    void ShowOnly(Spatial? group)
    {
        foreach (Node child in Children)
            child.Active = child == group;
    }
}
