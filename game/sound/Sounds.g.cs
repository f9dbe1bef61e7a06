// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

/// <summary>The sound effects by name: effect n is content/sounds/seNN.wav.</summary>
public static class Sounds
{
    /// <summary>The game was saved.</summary>
    public const int Saved = 0;
    /// <summary>An item comes into the bar.</summary>
    public const int Pickup = 1;
    /// <summary>The title's buttons.</summary>
    public const int Start = 2;
    /// <summary>A lock's dial turns one step.</summary>
    public const int Dial = 3;
    /// <summary>A lock opens, a key turns.</summary>
    public const int Success = 4;
    /// <summary>A lock's code is wrong.</summary>
    public const int Wrong = 5;
    /// <summary>The hatch's cord is pulled.</summary>
    public const int Rattle = 7;
    /// <summary>The wrench frees the automaton's gears.</summary>
    public const int Clunk = 8;
    /// <summary>The key is gone from the mantelpiece.</summary>
    public const int Drawer = 9;
    /// <summary>A desk drawer opens.</summary>
    public const int Creak = 10;
    /// <summary>The fuse goes into the fuse box.</summary>
    public const int Key = 12;
    /// <summary>The writing box without its key.</summary>
    public const int Thud = 13;
    /// <summary>A door or a lid unlatches.</summary>
    public const int Latch = 14;
    /// <summary>A soft step: the cabinet swings open, the gas valve turns.</summary>
    public const int Step = 15;
    /// <summary>Nothing happens: a lock without its key.</summary>
    public const int Bump = 16;
    /// <summary>A part fits into a machine.</summary>
    public const int Panel = 17;
    /// <summary>The automaton's crank and button.</summary>
    public const int Switch = 18;
    /// <summary>The coin rolls into the automaton.</summary>
    public const int Pour = 19;
    /// <summary>The crowbar prises something open.</summary>
    public const int Clink = 20;
    /// <summary>The front door swings open; an ending begins.</summary>
    public const int Unlock = 21;
    /// <summary>The main lever goes up.</summary>
    public const int Lid = 22;
    /// <summary>A lock already open is looked at again.</summary>
    public const int Rustle = 25;
    /// <summary>The gas pipe and the tea stove are looked at.</summary>
    public const int HeavyDoor = 26;
    /// <summary>The match lights the burner.</summary>
    public const int Glass = 27;
    /// <summary>The flashlight lights up, the charger's port.</summary>
    public const int Sparkle = 28;
    /// <summary>The wrench undoes bolts.</summary>
    public const int Paper = 29;
    /// <summary>Something comes down or opens up.</summary>
    public const int Surprise = 31;
    /// <summary>The star key turns in the telescope, the second ending.</summary>
    public const int LowHit = 32;
    /// <summary>A window opens or closes, the music button.</summary>
    public const int Whoosh = 33;
    /// <summary>The bell in the top band, a coin in the viewer.</summary>
    public const int Bell = 36;
}
