namespace Forecourt.Engine;

/// <summary>Texts and numbers that outlast the run. What a frame changes is committed at its end, whole. Main thread only.</summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, object> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => values[key] = (double)value;

    public void SetFloat(string key, float value) => values[key] = (double)value;

    public void Delete(string key) => values.Remove(key);
}
