using System.Text;

namespace Engine.Tests;

/// <summary>
/// Random and mutated store files: reading never throws, and whatever was read is written
/// back as a clean file that reads again to the same values. tools/fuzz runs the same for longer.
/// </summary>
public sealed class StoreFuzzTests : TestContent
{
    [Theory]
    [InlineData(1, 400)]
    [InlineData(2, 400)]
    public void Any_file_reads_without_throwing_and_writes_back_clean(int seed, int files)
    {
        var rng = new Random(seed);
        for (var i = 0; i < files; i++)
        {
            var bytes = StoreFuzz.Mutated(rng);
            File.WriteAllBytes(StorePath, bytes);
            var problem = StoreFuzz.RoundTrip(StorePath);
            Assert.True(problem == null, $"file {i}: {problem}: {Convert.ToBase64String(bytes)}");
        }
    }
}
