/*
 * Reads and writes strings, ints and floats by key, where each read brings its own default, and
 * offers a separate Save.
 */
namespace _game.Scripts.Interfaces;

/// <summary>A store of typed values by key.</summary>
public interface IPrefController
{
    string GetString(string key, string defaultValue);

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue);

    void SetFloat(string key, float value);

    void Save();
}
