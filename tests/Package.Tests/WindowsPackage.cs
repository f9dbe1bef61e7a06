using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

/// <summary>
/// The Windows package as a player gets it: built by tools/package.sh into a temporary folder
/// and unpacked. Its program is read as Windows reads it (the PE header, the version resource,
/// the manifest), and started under Wine where Wine is installed.
/// </summary>
public sealed class WindowsPackage : IDisposable
{
    private readonly string work = Directory.CreateTempSubdirectory("package-test-win-").FullName;

    public WindowsPackage()
    {
        var repo = LinuxPackage.FindRepo();
        var packages = Path.Combine(work, "packages");
        var build = LinuxPackage.Run("bash", [Path.Combine(repo, "tools", "package.sh"), "--out", packages, "win-x64"], repo, TimeSpan.FromMinutes(10));
        if (build.Code != 0) throw new InvalidOperationException($"package.sh failed:\n{build.Out}\n{build.Err}");
        var unpacked = Directory.CreateDirectory(Path.Combine(work, "player")).FullName;
        var unzip = LinuxPackage.Run("python3", ["-m", "zipfile", "-e", Directory.GetFiles(packages).Single(), unpacked], work, TimeSpan.FromMinutes(2));
        if (unzip.Code != 0) throw new InvalidOperationException($"cannot unpack: {unzip.Err}");
        Folder = Directory.GetDirectories(unpacked).Single();
    }

    public string Folder { get; }
    public string Program => Path.Combine(Folder, "EscapeRoom.exe");

    public string Scratch(string name) => Directory.CreateDirectory(Path.Combine(work, name)).FullName;

    public void Dispose()
    {
        try { Directory.Delete(work, true); } catch (IOException) { }
    }
}

public class WindowsPackageTests(WindowsPackage package) : IClassFixture<WindowsPackage>
{
    private byte[] Exe => File.ReadAllBytes(package.Program);

    /// <summary>A string of the version resource: its key in UTF-16, padding to 32 bits, then the value.</summary>
    private static string? VersionString(byte[] exe, string key)
    {
        var k = Encoding.Unicode.GetBytes(key + "\0");
        var at = exe.AsSpan().IndexOf(k);
        if (at < 0) return null;
        var v = at + k.Length;
        while (v % 4 != 0) v++;
        var end = v;
        while (end + 1 < exe.Length && (exe[end] != 0 || exe[end + 1] != 0)) end += 2;
        return Encoding.Unicode.GetString(exe, v, end - v);
    }

    [Fact]
    public void The_program_is_a_window_program_that_names_the_game()
    {
        var exe = Exe;
        var pe = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(0x3C));
        Assert.Equal("PE\0\0", Encoding.ASCII.GetString(exe, pe, 4));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(pe + 24 + 68))); // IMAGE_SUBSYSTEM_WINDOWS_GUI: no console on a double-click

        Assert.Equal("Escape Room", VersionString(exe, "FileDescription"));
        Assert.Equal("Escape Room", VersionString(exe, "ProductName"));
        Assert.Equal("EscapeRoom.exe", VersionString(exe, "OriginalFilename"));
        Assert.False(string.IsNullOrWhiteSpace(VersionString(exe, "LegalCopyright")));
        var text = Encoding.Latin1.GetString(exe);
        Assert.Contains("<dpiAwareness xmlns=\"http://schemas.microsoft.com/SMI/2016/WindowsSettings\">PerMonitorV2</dpiAwareness>", text);
    }

    [Fact]
    public void The_package_holds_no_file_only_a_debugger_needs()
    {
        var names = Directory.GetFiles(package.Folder).Select(Path.GetFileName).ToList();
        Assert.Contains("EscapeRoom.exe", names);
        Assert.DoesNotContain(names, n => n is "createdump.exe" or "mscordbi.dll" || n!.StartsWith("mscordaccore", StringComparison.OrdinalIgnoreCase)
                                             || n.StartsWith("Microsoft.DiaSymReader", StringComparison.OrdinalIgnoreCase) || n.EndsWith(".pdb"));
    }

    [Fact]
    public void Under_Wine_it_starts_in_a_window_saves_under_LOCALAPPDATA_whatever_XDG_DATA_HOME_says_and_quits()
    {
        if (!File.Exists("/usr/bin/wine")) return; // checked where Wine is installed (Debian: apt-get install wine64)
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display (tools/test.sh runs the tests under Xvfb)");
        var prefix = package.Scratch("wine");
        var xdg = package.Scratch("xdg");
        var script = Path.Combine(package.Scratch("script"), "run.txt");
        File.WriteAllLines(script, ["wait 3", "consent 0 1", "call gdprSystem.Save", "state", "quit"]);
        var env = new Dictionary<string, string> { ["WINEPREFIX"] = prefix, ["WINEDEBUG"] = "-all", ["XDG_DATA_HOME"] = xdg };

        var (code, output, err) = Wine(env, "--script", "Z:" + script.Replace('/', '\\'));

        Assert.True(code == 0, $"exit {code}\n{output}\n{err}");
        var answers = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.StartsWith('{')).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(5, answers.Count);
        Assert.All(answers, a => Assert.True(a.GetProperty("ok").GetBoolean(), a.ToString()));
        var users = Path.Combine(prefix, "drive_c", "users");
        var store = Directory.GetFiles(users, "settings.json", SearchOption.AllDirectories).Single();
        Assert.EndsWith(Path.Combine("AppData", "Local", "escape-room", "settings.json"), store);
        Assert.Contains("\"gd000\": 1", File.ReadAllText(store));
        Assert.False(Directory.Exists(Path.Combine(xdg, "escape-room")));

        var version = Wine(env, "--version");
        Assert.StartsWith("Escape Room ", version.Out.Trim());
    }

    private (int Code, string Out, string Err) Wine(Dictionary<string, string> env, params string[] args)
    {
        var psi = new System.Diagnostics.ProcessStartInfo("wine") { WorkingDirectory = package.Folder, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(package.Program);
        foreach (var a in args) psi.ArgumentList.Add(a);
        foreach (var (k, v) in env) psi.Environment[k] = v;
        using var p = System.Diagnostics.Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            p.Kill(true);
            throw new TimeoutException("the game under Wine did not end");
        }
        return (p.ExitCode, output.Result, err.Result);
    }
}
