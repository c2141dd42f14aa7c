/*
 * Enciphers a text with a key taken from the text's own hash, keeps cipher and key together, and
 * deciphers on each read, so that conversion, comparison and hashing work on the plain text.
 */
using System.Globalization;

namespace Zentrik;

/// <summary>A text that is kept enciphered in memory, the counterpart of <see cref="Protected{T}"/>.</summary>
[Serializable]
public struct ProtectedString : IEquatable<ProtectedString>
{
    [StoredField] private string? hidden;
    [StoredField] private string? key;

    public ProtectedString(string value)
    {
        // The hash of a string differs between processes, so the key is stored rather than
        // computed again.
        key = value.GetHashCode().ToString(CultureInfo.InvariantCulture);
        hidden = StringCipher.Encrypt(value, key);
    }

    public readonly string Value => StringCipher.Decrypt(hidden ?? "", key ?? "");

    public static implicit operator ProtectedString(string value) => new(value);

    public static implicit operator string(ProtectedString value) => value.Value;

    public readonly bool Equals(ProtectedString other) => Value == other.Value;

    public readonly override bool Equals(object? obj) => obj is ProtectedString other && Equals(other);

    public readonly override int GetHashCode() => Value.GetHashCode();

    public readonly override string ToString() => Value;
}
