/*
 * Checks the scramble used for saved records, the AES helpers and the XOR text form. Random texts
 * test the round trip, while fixed pairs pin the exact stored form, which a round trip alone would
 * not notice changing.
 */
using System.Security.Cryptography;
using CsCheck;

namespace Tikklo.Foundation.Tests;

public sealed class CipherTests : StageTest
{
    /// <summary>
    /// The characters end just below the surrogates, so no random text contains half of a surrogate
    /// pair.
    /// </summary>
    [Fact]
    public void Any_record_comes_back_from_the_scramble() =>
        Gen.String[Gen.Char[' ', '\ud7ff'], 0, 40].Sample(
            text => EncryptUtility.DecryptWithStringContent(EncryptUtility.EncryptWithStringResult(text)) == text, threads: 1);

    [Theory]
    [InlineData("", "")]
    [InlineData("""{"Version":1}""", "7I/Q1+nb3drSmKqd9W5iZX5tenI=")]
    [InlineData("é世界", "NRdfKw1QCvhsdnBs")] // its word sums carry
    public void The_stored_form_stays_what_existing_saves_hold(string record, string stored) =>
        Assert.Equal(stored, EncryptUtility.EncryptWithStringResult(record));

    [Fact]
    public void A_scramble_that_was_cut_short_reads_as_no_record()
    {
        byte[] whole = EncryptUtility.Encrypt("a record of some length");
        // The lengths run from 0 to one byte short of the whole, so every cut is tried, the empty
        // one included.
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Equal("", EncryptUtility.Decrypt(whole[..length])));
    }

    [Fact]
    public void Aes_text_can_be_deciphered_and_damaged_bytes_cannot()
    {
        string key = CipherKeys.ResourceKey;
        Assert.Equal("wörd", EncryptUtility.DecryptStringByAES(EncryptUtility.EncryptStringByAES("wörd", key), key));
        // Three bytes are no whole AES block of 16, so deciphering has to throw.
        Assert.ThrowsAny<CryptographicException>(() => EncryptUtility.DecryptDataByAES([1, 2, 3], key));
    }

    [Fact]
    public void Only_a_marked_text_is_xored()
    {
        // XOR with a space, 0x20, flips the case of a letter: a is 0x61 and becomes 0x41, which is
        // A. Without the head the text comes back unchanged.
        Assert.Equal("AB", EncryptUtility.CharXorDecrypt(EncryptUtility.charHeadArray + "ab", new string(' ', 16)));
        Assert.Equal("ab", EncryptUtility.CharXorDecrypt("ab", new string(' ', 16)));
    }
}
