/*
 * Contributes a parameterless step whose body is empty, so it runs no case.
 */
namespace Kolvarine.Driver;

partial class Faults
{
    void RunClocks()
    {
    }
}
