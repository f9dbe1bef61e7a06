// Written by tools/world/names.py from the world table, tools/world/world.py: change the
// table and run bash tools/generate.sh rather than editing this file.

public static partial class ItemFlags
{
    /// <summary>The slots of the item bar, one item each.</summary>
    public const int Slots = 10;
}
