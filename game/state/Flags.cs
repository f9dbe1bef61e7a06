/// <summary>Short access to the flag array for handlers: every access goes through the shared instance.</summary>
internal static partial class Flags
{
    public static bool Get(int i) => FlagManager.Required.flags[i];

    public static void Set(int i, bool value = true) => FlagManager.Required.flags[i] = value;

    public static void Clear(int i) => FlagManager.Required.flags[i] = false;
}
