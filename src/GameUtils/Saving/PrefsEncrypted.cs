/*
 * Each setter writes the plain value to Preferences, then stores an MD5 digest of its type, the
 * private key, a salt and its text, along with the salt's index. Each getter recomputes the digest
 * from the value it reads and returns the caller's default on a mismatch. Values must therefore be
 * written and deleted through this class, since a change made directly in Preferences leaves the
 * digest behind.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

/// <summary>Saved values with a digest beside them. Nothing is hidden: a value that was edited reads as the caller's default.</summary>
public static class PrefsEncrypted
{
    private const string DigestSuffix = "_encryption_check";
    private const string SaltSuffix = "_used_key";

    private static readonly string privateKey = Resources.Settings<string>("protection/privateKey");
    /// <summary>
    /// Entries are referred to by position, so reordering or editing them makes digests saved with
    /// them fail, and the getters then return defaults.
    /// </summary>
    private static readonly string[] keys = Resources.Settings<string[]>("protection/keys");

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        SaveEncryption(key, "int", TextOf(value));
    }

    public static void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        SaveEncryption(key, "float", TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        SaveEncryption(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        Preferences.GetInt(key) is var value && CheckEncryption(key, "int", TextOf(value)) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Preferences.GetFloat(key) is var value && CheckEncryption(key, "float", TextOf(value)) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.GetString(key) is var value && CheckEncryption(key, "string", value) ? value : defaultValue;

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key)
    {
        Preferences.Delete(key);
        Preferences.Delete(key + DigestSuffix);
        Preferences.Delete(key + SaltSuffix);
    }

    /// <summary>
    /// The type is part of the digest, so the int 5 and the string "5" do not share one. Callers
    /// must pass the same type and text to CheckEncryption.
    /// </summary>
    public static void SaveEncryption(string key, string type, string value)
    {
        var salt = Rng.Range(0, keys.Length);
        Preferences.SetString(key + DigestSuffix, Digest(type, keys[salt], value));
        Preferences.SetInt(key + SaltSuffix, salt);
    }

    /// <summary>
    /// An index that GetAt rejects fails the check before any digest is compared.
    /// </summary>
    public static bool CheckEncryption(string key, string type, string value) =>
        keys.GetAt(Preferences.GetInt(key + SaltSuffix), out var salt)
        && Preferences.GetString(key + DigestSuffix) == Digest(type, salt, value);

    public static string Md5(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    private static string Digest(string type, string salt, string value) => Md5($"{type}_{privateKey}_{salt}_{value}");

    private static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A float is digested in whole thousandths, rounded down: 1.2345 gives 1234 and -1.2345 gives
    /// -1235. The invariant culture keeps the text the same on every device.
    /// </summary>
    private static string TextOf(float value) => ((long)MathF.Floor(value * 1000)).ToString(CultureInfo.InvariantCulture);
}
