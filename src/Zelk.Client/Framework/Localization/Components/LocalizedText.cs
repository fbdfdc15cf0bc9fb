namespace Zelk.Client.Framework;

/// <summary>A text that shows the translation of its key, and follows the language while it is active.</summary>
public class LocalizedTextInjected(TextStyle style, string key = "") : Text(style)
{
    public string localizationKey = key;

    private object?[]? _parameters;
    private IDisposable? _onLanguageChanged;

    public void SetLocalizationKey(string key)
    {
        localizationKey = key;
        SetLocalizedText();
    }

    /// <summary>Changes both at once, so that the new text is never formatted with the old text's parameters.</summary>
    public void SetLocalizationKey(string key, params object?[] parameters)
    {
        localizationKey = key;
        SetParameters(parameters);
    }

    public void SetParameters(params object?[] parameters)
    {
        _parameters = parameters;
        SetLocalizedText();
    }

    /// <summary>A translation with placeholders is shown only once it has parameters.</summary>
    public void SetLocalizedText()
    {
        if (!IsInScene || IsDestroyed || localizationKey.Length == 0)
            return;

        var text = Scene.Get<ILocalizationProvider>().GetLocalizedTextByKey(localizationKey);
        if (!text.Contains('{'))
            Write(text);
        else if (_parameters is not null)
            Write(string.Format(text, _parameters));
    }

    protected virtual void Write(string text) => Value = text;

    protected override void OnEnable() => _onLanguageChanged = this.FollowLanguage(SetLocalizedText);

    protected override void OnDisable() => _onLanguageChanged?.Dispose();
}

/// <summary>The usual localized text. It goes back to its own font whenever it is rendered.</summary>
public class LocalizedText(TextStyle style, string key = "") : LocalizedTextInjected(style, key)
{
    private readonly FontFace _defaultFont = style.Font;

    protected override void Write(string text)
    {
        Style = Style with { Font = _defaultFont };
        base.Write(text);
    }
}

/// <summary>A localized text whose translations hold markup. Its parameters must not come from other players.</summary>
public sealed class LocalizedRichText : LocalizedTextInjected
{
    public LocalizedRichText(TextStyle style, string key = "")
        : base(style, key) => IsRich = true;
}
