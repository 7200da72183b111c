namespace Kolvarine.Game.Profile;

/// <summary>The ids by which rewards and icons name the currencies and the boxes.</summary>
public static class ItemIds
{
    public const int Coin = 100000;
    public const int Cash = 200000;

    public const int VictoryBoxC = 10001;
    public const int VictoryBoxB = 10002;
    public const int VictoryBoxA = 10003;

    public const int SurpriseBoxS = 20001;
    public const int SurpriseBoxSS = 20002;
    public const int SurpriseBoxSSS = 20003;
}
