/*
 * Stores the drawn variant in the preferences as its number in the enum, so later starts read the
 * same one back; reordering the enum would move devices to other variants.
 */
namespace Kolvarine.Game.Store;

/// <summary>Draws this device's test variant once.</summary>
public sealed class ABTestUtils : LifecycleSingleton<ABTestUtils>
{
    public const string variantName = "variant_name";

    public enum Variant
    {
        A,
        B,
        C,
    }

    public Variant variant { get; private set; }

    protected override void SingletonStarted()
    {
        if (!Prefs.HasKey(variantName))
            Prefs.SetInt(variantName, Rng.Range(0, 2));

        variant = (Variant)Prefs.GetInt(variantName);
    }
}
