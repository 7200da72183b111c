namespace Kolvarine.Engine.Tests.Storage;

/// <summary>This assembly run as a program: every frame it writes the frame's number under many keys, until it is killed.</summary>
static class EndlessWriter
{
    public const int KeyCount = 200;

    /// <summary>In seconds, in case the test that should kill it dies first.</summary>
    const float LongestLife = 120;

    static void Main(string[] arguments)
    {
        Runtime.Start(new RuntimeOptions { DataFolder = arguments[0], Device = new HeadlessDevice() });
        for (int frame = 1; Time.Real < LongestLife; frame++)
        {
            for (int key = 0; key < KeyCount; key++)
                Prefs.SetInt($"key{key}", frame);

            Runtime.Frame();
            Console.WriteLine(frame);
        }
    }
}
