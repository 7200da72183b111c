/*
 * Contributes steps with empty bodies, so calling them leaves counts and report unchanged.
 */
namespace Kolvarine.Driver;

partial class Faults
{
    void RunCommits()
    {
    }

    void RunFiles()
    {
    }

    void RunClocks()
    {
    }
}
