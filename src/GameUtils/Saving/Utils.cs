/*
 * Stores progress in Preferences under prefix + name, as ints, floats or strings. Flags are the
 * ints 1 and 0, so a flag and a progress number with the same key share one entry, and states are
 * plain strings. The encrypted pair goes through PrefsEncrypted instead, which checks a digest
 * kept beside the value, so what GetProgressEncrypted reads should be written by
 * SetProgressEncrypted.
 */
using System.Diagnostics.CodeAnalysis;

namespace Custom;

/// <summary>The saved progress: one entry a fact, under a prefix followed directly by a name.</summary>
public static partial class Utils
{
    public static void SetProgressFlag(string flagName, string prefix, bool flag) => SetProgress(flagName, prefix, flag ? 1 : 0);

    /// <summary>
    /// Has tells a stored 0 from a missing entry: with a default of true, the first gives false and
    /// the second true.
    /// </summary>
    public static bool GetProgressFlag(string flagName, string prefix, bool defaultValue = false) =>
        Preferences.Has(prefix + flagName) ? GetProgress(flagName, prefix) != 0 : defaultValue;

    public static void SetProgress(string flagName, string prefix, int progress) => Preferences.SetInt(prefix + flagName, progress);

    public static int GetProgress(string flagName, string prefix, int defaultProgress = 0) =>
        Preferences.GetInt(prefix + flagName, defaultProgress);

    public static void SetProgressF(string flagName, string prefix, float progress) => Preferences.SetFloat(prefix + flagName, progress);

    public static float GetProgressF(string flagName, string prefix, float defaultProgress = 0) =>
        Preferences.GetFloat(prefix + flagName, defaultProgress);

    public static void SetString(string name, string prefix, string? value) => Preferences.SetString(prefix + name, value);

    /// <summary>
    /// Looks the entry up as an object, so one that is missing or holds another type, such as an
    /// int, gives the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultString))]
    public static string? GetString(string name, string prefix, string? defaultString = null) =>
        Preferences.All.GetValueOrDefault(prefix + name) as string ?? defaultString;

    public static void SetProgressState(string stateKey, string prefix, string? stateVal) => SetString(stateKey, prefix, stateVal);

    /// <summary>
    /// A stored empty string counts as a state; only null gives false.
    /// </summary>
    public static bool GetProgressState(string stateKey, string prefix, [NotNullWhen(true)] out string? stateVal) =>
        (stateVal = GetString(stateKey, prefix)) is not null;

    public static void SetProgressEncrypted(string flagName, string prefix, int progress) =>
        PrefsEncrypted.SetInt(prefix + flagName, progress);

    /// <summary>
    /// The default comes back both for a missing entry and for one whose digest does not match.
    /// </summary>
    public static int GetProgressEncrypted(string flagName, string prefix, int defaultProgress = 0) =>
        PrefsEncrypted.HasKey(prefix + flagName) ? PrefsEncrypted.GetInt(prefix + flagName, defaultProgress) : defaultProgress;
}
