/*
 * Renders each score named on the command line to an Ogg file among the assets. It stops at the
 * first failure with code 1, so later scores are left alone; no arguments give 2.
 */
using System.ComponentModel;
using Hatchvale.Composer;
using Hatchvale.Composer.Notation;
using Hatchvale.Composer.Synthesis;
using Hatchvale.Engine.Storage;

if (args.Length == 0)
{
    Console.Error.WriteLine("Usage: Composer SCORE...");
    return 2;
}

foreach (var path in args)
{
    try
    {
        var target = Assets.PathOf($"audio/{Path.GetFileNameWithoutExtension(path)}.ogg");
        OggEncoder.Write(target, Renderer.Render(ScoreReader.Read(path)));
        Console.WriteLine(target);
    }
    catch (Exception exception) when (exception is FormatException or IOException or Win32Exception)
    {
        Console.Error.WriteLine($"{path}: {exception.Message}");
        return 1;
    }
}

return 0;
