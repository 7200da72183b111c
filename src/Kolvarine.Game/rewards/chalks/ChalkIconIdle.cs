namespace Kolvarine.Game.Rewards;

// TODO: the turning frames.
public sealed class ChalkIconIdle : Image
{
    public void Init(ChalkInfoData infoData, bool auto_rotate) => Sprite = infoData.IconSprite;

    public void SetRoateStatus(bool auto_rotate)
    {
    }
}
