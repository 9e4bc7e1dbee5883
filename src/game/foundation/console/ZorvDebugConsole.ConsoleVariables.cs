/*
 * Declares the console's editable values as static fields, each of which registers itself with
 * DevConsole in its initialiser. Nothing is registered until the class is initialised, which
 * ConsoleInit forces before it adds the commands.
 */
namespace CommonPackageFiles;

public sealed partial class ZorvDebugConsole
{
    /// <summary>The values that the developer edits in the console and the actions read.</summary>
    public static class ConsoleVariables
    {
        /// <summary>
        /// Static initialisers run in the order they are written, so moving a field changes the
        /// order of registration. This level serves both the match jump, which subtracts 1, and the
        /// survival jump, which passes it on unchanged.
        /// </summary>
        public static readonly ConsoleVariable<int> TargetLevel = DevConsole.AddVariable("Jump Level", 100);
        public static readonly ConsoleVariable<int> MoneyAmount = DevConsole.AddVariable("Money amount", 10000);
        public static readonly ConsoleVariable<int> UpgradeLevel = DevConsole.AddVariable("Upgrade Level", 100);
        public static readonly ConsoleVariable<int> SkinSetIndex = DevConsole.AddVariable("Should be 0 - 10", 0);
        public static readonly ConsoleVariable<float> CamPosX = DevConsole.AddVariable("CamPosX", -2.5f);
        public static readonly ConsoleVariable<float> CamPosY = DevConsole.AddVariable("CamPosY", 3f);
        public static readonly ConsoleVariable<float> CamPosZ = DevConsole.AddVariable("CamPosZ", -1.75f);
        /// <summary>
        /// Shared by two commands: one takes it as the device resolution setting, the other as the
        /// render interval.
        /// </summary>
        public static readonly ConsoleVariable<float> FloatValue = DevConsole.AddVariable("FloatValue", 0.75f);
        public static readonly ConsoleVariable<float> CamRotX = DevConsole.AddVariable("CamRotX", 35f);
        public static readonly ConsoleVariable<float> CamRotY = DevConsole.AddVariable("CamRotY", 55f);
        public static readonly ConsoleVariable<float> CamRotZ = DevConsole.AddVariable("CamRotZ", 0f);
        public static readonly ConsoleVariable<bool> IsMatch = DevConsole.AddVariable("IsMatch", false);
        public static readonly ConsoleVariable<string> PrefJson = DevConsole.AddVariable("PrefJson", "");
    }
}
