using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zintora.Game;

/// <summary>Translates formats together with their arguments.</summary>
public static class TextHelper
{
    /// <summary>Chinese lines may break anywhere, so a space there must not invite a break.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceBlankSpace(string? text) =>
        OrvikTextLocalization.LANGUAGE is LANGUAGE.SIMPLIFIED_CHINESE or LANGUAGE.TRADITIONAL_CHINESE ? text?.Replace(' ', '\u00A0') : text;

    public static string TranslateFormat(string format, params object?[]? args)
    {
        var text = Translate(format);
        if (args != null)
            text = string.Format(CultureInfo.InvariantCulture, text, Array.ConvertAll<object?, object?>(args, Translate));
        return ReplaceBlankSpace(text);
    }

    /// <summary>Only a localised label translates; any other shows the format filled in as it stands.</summary>
    public static void SetFormat(this Label label, string format, params object?[] args)
    {
        if (label is TextEx localised)
            localised.SetFormat(format, args);
        else
            label.Text = string.Format(CultureInfo.InvariantCulture, format, args);
    }

    private static string Translate(object? value) =>
        OrvikTextLocalization.GetTranslageText(OrvikTextLocalization.GetOriginText(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}
