/*
 * Renders the recipes in parallel to .ogg files under the folder named first, and prints a line of
 * measurements for each as it finishes, in no fixed order.
 */
using Quenvar.Sounds;

// dotnet run -c Release --project tools/Quenvar.Sounds -- content/audio [part of a name]
if (args.Length == 0)
{
    Console.Error.WriteLine("Give the folder to write to. The encoder, oggenc, comes with vorbis-tools.");
    return 2;
}

Recipe[] recipes = [.. Soundtrack.All, .. StageEffects.All, .. InterfaceEffects.All, .. Footsteps.All, .. Ambience.All];
// With no second argument the filter is "", which every name contains.
Parallel.ForEach(
    recipes.Where(recipe => recipe.Name.Contains(args.ElementAtOrDefault(1) ?? "")),
    recipe =>
    {
        var tape = recipe.Record();
        OggWriter.Write(tape, Path.Join(args[0], recipe.Name + ".ogg"));
        Console.WriteLine(
            $"{recipe.Name, -36} {tape.Seconds, 6:F2} s  peak {tape.Peak:F2}  loudness {tape.Loudness:F1} dB"
        );
    }
);
return 0;
