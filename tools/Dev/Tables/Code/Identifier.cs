using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Sugarloft.Dev;

/// <summary>Keeps what a sheet says from becoming anything but a name in source code or a file name.</summary>
public static partial class Identifier
{
    private static readonly FrozenSet<string> Keywords = """
        abstract as base bool break byte case catch char checked class const continue decimal default delegate do double else
        enum event explicit extern false finally fixed float for foreach goto if implicit in int interface internal is lock
        long namespace new null object operator out override params private protected public readonly ref return sbyte sealed
        short sizeof stackalloc static string struct switch this throw true try typeof uint ulong unchecked unsafe ushort using
        virtual void volatile while
        """.Split([' ', '\n']).ToFrozenSet();

    public static bool IsValid(string text) => Pattern().IsMatch(text) && !Keywords.Contains(text);

    public static string Checked(string text) =>
        IsValid(text) ? text : throw new ArgumentException($"\"{text}\" is not an identifier.");

    /// <summary>A type name, which may be qualified by namespaces.</summary>
    public static string CheckedType(string text) => string.Join('.', text.Split('.').Select(Checked));

    [GeneratedRegex(@"\A[A-Za-z_][A-Za-z0-9_]*\z")]
    private static partial Regex Pattern();
}
