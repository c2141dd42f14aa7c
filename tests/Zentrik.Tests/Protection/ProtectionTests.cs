/*
 * Checks the string cipher with random text and one stored sample, and the protected value types
 * with plain arithmetic and a look at their memory.
 */
using System.Runtime.InteropServices;
using System.Text;
using CsCheck;

namespace Zentrik.Tests;

public class ProtectionTests
{
    /// <summary>
    /// Mixes low characters and surrogate halves into random ones, so that unpaired halves come up
    /// often.
    /// </summary>
    private static readonly Gen<string> AnyText =
        Gen.OneOf(Gen.Char, Gen.Char['\0', '\u0080'], Gen.Char['\uD800', '\uDFFF']).Array.Select(chars => new string(chars));

    [Fact]
    public void Any_text_survives_the_cipher_and_utf8() => Gen.Select(AnyText, AnyText).Sample((text, key) =>
    {
        // UTF-8 encoding replaces an unpaired surrogate, so the round trip holds only if the
        // enciphered text contains none, even when the input does.
        var stored = Encoding.UTF8.GetBytes(StringCipher.Encrypt(text, key));
        Assert.Equal(text, StringCipher.Decrypt(Encoding.UTF8.GetString(stored), key));
    }, iter: 2_000, threads: 1);

    [Fact]
    public void Deciphering_rubbish_never_fails() =>
        AnyText.Sample(text => StringCipher.Decrypt(text, "key").Length <= text.Length, iter: 2_000, threads: 1);

    [Fact]
    public void Text_enciphered_by_an_earlier_build_still_reads_but_only_with_its_key()
    {
        const string stored = """SU}4^rSvU"V}Sv""";
        Assert.Equal("{\"cat\":\"냥\"}", StringCipher.Decrypt(stored, "key"));
        Assert.DoesNotContain("cat", StringCipher.Decrypt(stored, "kez"));
    }

    [Fact]
    public void Protected_values_act_like_plain_ones_but_are_not_in_memory()
    {
        // A default value has to read as zero: 0 + 1 + 123,455 gives 123,456.
        Protected<int> level = default;
        level++;
        level += 123_455;
        Protected<bool> flag = true;

        Assert.True(level == 123_456 && level > 5 && flag);
        Assert.Equal("123,456", $"{level:N0}");
        // Views the struct's own storage as integers and expects the plain number in none of them.
        Assert.DoesNotContain(123_456, MemoryMarshal.Cast<Protected<int>, int>([level]).ToArray());
        Assert.Equal(new Quaternion(1, 2, 3, 4), new Protected<Quaternion>(new(1, 2, 3, 4)).Value);
        Assert.Equal("mochi", new ProtectedString("mochi"));
    }
}
