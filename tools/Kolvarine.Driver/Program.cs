/*
 * Hands the arguments to the verb they name and returns its exit code.
 */
using System.CommandLine;
using Kolvarine.Driver.Verbs;

var drive = new RootCommand("Runs the game headless, for scripts, screenshots and measurements.");
foreach (Verb verb in Verb.All())
    drive.Add(verb);

return drive.Parse(args).Invoke();
