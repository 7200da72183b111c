/*
 * Keeps a label equal to the player's id while it is enabled, and leaves it blank without one, so
 * that no bare prefix shows.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The player's id on the server, for quoting to support.</summary>
public sealed class UIDBanner() : Label("", TextStyles.Quiet)
{
    protected override void OnEnable()
    {
        ReadsTags = false;
        // Catches up with a change missed while unsubscribed.
        Refresh();
        EventManager.OnUnionPlatformStatusChangeEvent += Refresh;
    }

    protected override void OnDisable() => EventManager.OnUnionPlatformStatusChangeEvent -= Refresh;

    void Refresh() => Text = string.IsNullOrEmpty(ApplicationModel.Uid) ? "" : $"uid: {ApplicationModel.Uid}";
}
