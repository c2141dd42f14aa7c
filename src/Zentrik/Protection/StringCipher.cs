using System.Text;

namespace Zentrik;

/// <summary>
/// Scrambles a text, character by character, into printable ASCII, which survives any encoding. It keeps a text editor out of
/// the save and the table cache; with the key shipped beside them, it is no defence against a determined reader.
/// </summary>
public static class StringCipher
{
    private const char First = ' ';
    private const int Symbols = '~' - First + 1;

    /// <summary>Announces a character that has no symbol of its own; its code follows as three symbols.</summary>
    private const int Escape = Symbols - 1;

    public static string Encrypt(string text, string key)
    {
        var shifts = new Shifts(key);
        var output = new StringBuilder(text.Length);
        Encrypt(text, ref shifts, output);
        return output.ToString();
    }

    /// <summary>The same text as <see cref="Encrypt(string, string)"/>, from and into buffers that the caller keeps.</summary>
    public static void Encrypt(StringBuilder text, string key, StringBuilder output)
    {
        var shifts = new Shifts(key);
        foreach (var chunk in text.GetChunks())
            Encrypt(chunk.Span, ref shifts, output);
    }

    private static void Encrypt(ReadOnlySpan<char> text, ref Shifts shifts, StringBuilder output)
    {
        foreach (var character in text)
        {
            if (character - First is >= 0 and < Escape)
            {
                Write(output, ref shifts, character - First);
                continue;
            }

            Write(output, ref shifts, Escape);
            Write(output, ref shifts, character / Symbols / Symbols);
            Write(output, ref shifts, character / Symbols % Symbols);
            Write(output, ref shifts, character % Symbols);
        }
    }

    private static void Write(StringBuilder output, ref Shifts shifts, int symbol) =>
        output.Append((char)(First + (symbol + shifts.Next()) % Symbols));

    /// <summary>Never fails: a wrong key or a damaged text gives some other text.</summary>
    public static string Decrypt(string text, string key)
    {
        var shifts = new Shifts(key);
        var output = new StringBuilder(text.Length);
        var position = 0;
        while (position < text.Length)
        {
            var symbol = Read();
            if (symbol != Escape)
                output.Append((char)(First + symbol));
            else if (position + 3 <= text.Length)
                output.Append((char)((Read() * Symbols + Read()) * Symbols + Read()));
        }

        return output.ToString();

        int Read() => (text[position++] - First - shifts.Next() + 2 * Symbols) % Symbols;
    }

    /// <summary>The endless run of shifts that a key stands for. Changing it makes every existing save unreadable.</summary>
    private struct Shifts
    {
        private const ulong Multiplier = 0xD1B54A32D192ED05;

        private ulong state = 1;

        public Shifts(string key)
        {
            foreach (var character in key)
                state = (state + character) * Multiplier;
        }

        public int Next()
        {
            state = state * Multiplier + 1;
            return (int)((state >> 33) % Symbols);
        }
    }
}
