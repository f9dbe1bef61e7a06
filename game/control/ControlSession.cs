using Engine;

/// <summary>Runs control-protocol commands against a host; one JSON line answers each command.</summary>
public sealed class ControlSession(GameHost host)
{
    public bool Finished { get; private set; }

    public string Execute(string line)
    {
        if (line.Trim() == "quit") { Finished = true; host.World.Device.Quit(); return "{\"ok\":true}"; }
        host.Frame(GameHost.FixedStep);
        return "{\"ok\":true}";
    }
}
