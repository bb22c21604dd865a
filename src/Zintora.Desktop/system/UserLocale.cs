/*
 * Takes the locale from the first non-empty variable of three, and asks SDL only when all are
 * empty.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zintora.Desktop;

/// <summary>The user's language and region, as a tag such as "zh-TW".</summary>
internal static class UserLocale
{
    private const string Fallback = "en-US";

    public static string Read(Func<string, string?> environment)
    {
        foreach (var variable in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            // Encoding and modifier are cut off, so "de_DE.UTF-8" becomes "de-DE". C and POSIX
            // give the fallback at once, without a look at the next variable.
            if (environment(variable) is { Length: > 0 } name)
                return name.Split('.', '@')[0] is not ("C" or "POSIX" or "") and var tag ? tag.Replace('_', '-') : Fallback;
        }
        return AskTheSystem();
    }

    private static unsafe string AskTheSystem()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return Fallback;
        // A locale without a country would read "en-", hence the trim.
        return $"{Marshal.PtrToStringUTF8((nint)locales[0].language)}-{Marshal.PtrToStringUTF8((nint)locales[0].country)}".TrimEnd('-');
    }
}
