// Compiles every SVG picture of a content folder into CONTENT/compiled, the folder of compiled
// pictures the game reads first, so that a player's first look at a view reads a recording of a
// few kilobytes instead of parsing its SVG (tenths of a second and megabytes of garbage).
// Pictures of SVGs no longer in the folder are removed.
//   CompilePictures CONTENT
using System.Collections.Concurrent;
using Engine.Raylib;

if (args.Length != 1 || !Directory.Exists(Path.Combine(args[0], "art")))
{
    Console.Error.WriteLine("usage: CompilePictures CONTENT   (a content folder with art/)");
    return 2;
}
var art = Path.Combine(args[0], "art");
var compiled = Path.Combine(args[0], "compiled");
Directory.CreateDirectory(compiled);
var svgs = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);
var problems = new ConcurrentBag<string>();
var names = new ConcurrentBag<string>();
Parallel.ForEach(svgs, svg =>
{
    using var picture = SvgRaster.Compile(svg, [compiled], out var error);
    var name = SvgRaster.CacheName(svg);
    names.Add(name);
    if (picture == null) problems.Add($"{Path.GetRelativePath(art, svg)}: {error}");
    else if (!File.Exists(Path.Combine(compiled, name))) problems.Add($"{Path.GetRelativePath(art, svg)}: could not be written to {compiled}");
});
var keep = names.ToHashSet();
foreach (var old in Directory.GetFiles(compiled))
    if (!keep.Contains(Path.GetFileName(old))) File.Delete(old);
foreach (var p in problems.Order()) Console.Error.WriteLine($"CompilePictures: {p}");
Console.WriteLine($"{svgs.Length - problems.Count} of {svgs.Length} pictures compiled into {compiled}");
return problems.IsEmpty ? 0 : 1;
