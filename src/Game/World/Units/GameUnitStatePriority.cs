namespace Sugarloft.Game;

/// <summary>The priority bits of the unit states: a request passes when the current state's mask has its bit.</summary>
public static class GameUnitStatePriority
{
    public const int Ready = 1;
    public const int Entry = 2;
    public const int Idle = 4;
    public const int Move = 8;
    public const int Work = 16;
    public const int Import = 32;
    public const int Export = 64;
    public const int In = 1024;
    public const int Common = 0x20000000;
    public const int CommonMask = 0x2000047F;
    public const int ReadyMask = 0x2000047F;
    public const int EntryMask = 0x2000047E;
    public const int IdleMask = 0x2000047E;
    public const int MoveMask = 0x2000047E;
    public const int WorkMask = 0x2000046B;
    public const int ExportMask = 0x2000046B;
    public const int ImportMask = 0x2000046A;
    public const int InMask = 0x20000413;
}
