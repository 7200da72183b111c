/*
 * Answers with constants: null for the id and the address, false for added points, 0 for the
 * level.
 */
namespace Kolvarine.Game.Pass;

// TODO: the season's state machine.
public partial class PoolPassManager : Singleton<PoolPassManager>
{
    public string? PassId => null;

    public string? GetPoolPassItemUrl(string id) => null;

    public void LogIn()
    {
    }

    public void LogOut()
    {
    }

    public bool AddPoolPassPoint(int point) => false;

    public int GetPassVIPLevel() => 0;
}
