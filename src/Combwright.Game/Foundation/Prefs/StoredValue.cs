namespace Combwright.Game.Foundation.Prefs;

/// <summary>A number kept under one key of the enciphered store, with a default and a notice for changes.</summary>
public sealed class StoredValue<T>(string key, T defaultValue) where T : INumber<T>
{
    /// <summary>Called after <see cref="ChangeValue"/>; the owner attaches it.</summary>
    public Action? onValueChanged;

    public readonly string key = key;
    public readonly T defaultValue = defaultValue;

    public T GetValue() => defaultValue switch
    {
        int fallback => T.CreateTruncating(CPlayerPrefs.GetInt(key, fallback)),
        float fallback => T.CreateTruncating(CPlayerPrefs.GetFloat(key, fallback)),
        _ => T.CreateTruncating(CPlayerPrefs.GetDouble(key, double.CreateTruncating(defaultValue))),
    };

    /// <summary>Stores without telling anyone.</summary>
    public void SetValue(T value)
    {
        switch (value)
        {
            case int number:
                CPlayerPrefs.SetInt(key, number);
                break;
            case float number:
                CPlayerPrefs.SetFloat(key, number);
                break;
            case double number:
                CPlayerPrefs.SetDouble(key, number);
                break;
        }
    }

    /// <summary>Adds to the stored value and tells the owner.</summary>
    public void ChangeValue(T delta)
    {
        switch (delta)
        {
            case int number:
                CPlayerPrefs.SetInt(key, CPlayerPrefs.GetInt(key, int.CreateTruncating(defaultValue)) + number);
                break;
            case float number:
                CPlayerPrefs.SetFloat(key, CPlayerPrefs.GetFloat(key, float.CreateTruncating(defaultValue)) + number);
                break;
            case double number:
                CPlayerPrefs.SetDouble(key, CPlayerPrefs.GetDouble(key, double.CreateTruncating(defaultValue)) + number);
                break;
        }

        onValueChanged?.Invoke();
    }
}
