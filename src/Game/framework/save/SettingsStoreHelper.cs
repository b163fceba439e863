/*
 * Turns an object into JSON with the shared options, encrypts it and keeps the text in App.Store
 * under a key; reading takes the same steps backwards. SetData works in the buffer, writer and
 * cipher that State holds for the run, so one save must end before the next begins. The Rijndael
 * methods encrypt plain text with the caller's key and a cipher of their own.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Pithead.Framework;

/// <summary>Puts objects into the settings store as encrypted JSON, and reads them back.</summary>
public static class SettingsStoreHelper
{
    private static State S => Runtime.State<State>();

    public static bool IsExists(string key) => App.Store.Get(key) is not null;

    public static void DeleteAll() => App.Store.Clear();

    /// <summary>Replaces the entry in one step. Saving what is stored already costs no allocation and no write.</summary>
    public static void SetData(string key, object data) => SetData(key, data, static (_, _) => true);

    /// <summary>Like <see cref="SetData(string, object)"/>, but leaves the entry as it is unless the changed record may be stored.</summary>
    public static void SetData(string key, object data, Func<string, object, bool> mayStore)
    {
        State s = S;
        s.Json.ResetWrittenCount();
        s.Writer.Reset();
        // An object that the serializer refuses throws here, before the store is touched, so the
        // old entry stays.
        JsonSerializer.Serialize(s.Writer, data, data.GetType(), JsonExtension.Options);

        ReadOnlySpan<char> text = s.Cipher.Encrypt(s.Json.WrittenSpan);
        // Equal bytes encrypt to equal text, so comparing the encrypted forms finds an unchanged
        // record. A missing entry counts as empty text, which never matches, as padding yields at
        // least one block. mayStore must not save anything itself, because text still points into
        // the cipher's buffer.
        if (!text.SequenceEqual(App.Store.Get(key)) && mayStore(key, data))
        {
            App.Store.Set(key, text.ToString());
        }
    }

    public static T GetData<T>(string key) => (T)GetData(key, typeof(T));

    public static object GetData(string key, Type type)
    {
        string text = App.Store.Get(key) ?? throw new KeyNotFoundException($"Nothing is stored under \"{key}\".");
        return JsonSerializer.Deserialize(S.Cipher.Decrypt(text), type, JsonExtension.Options)
            ?? throw new JsonException($"The entry \"{key}\" holds null.");
    }

    public static string SerializeObject(object data) => JsonSerializer.Serialize(data, data.GetType(), JsonExtension.Options);

    public static T? DeserializeObject<T>(string text) => JsonSerializer.Deserialize<T>(text, JsonExtension.Options);

    public static string RijndaelEncrypt(string text, string key)
    {
        using var cipher = new RecordCipher(key);
        // Copied to a string, since the span lies in the buffer of a cipher that ends here.
        return cipher.Encrypt(Encoding.UTF8.GetBytes(text)).ToString();
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        using var cipher = new RecordCipher(key);
        return Encoding.UTF8.GetString(cipher.Decrypt(text));
    }

    private sealed class State : IDisposable
    {
        public readonly RecordCipher Cipher = new(Const.APP_SECRET);
        public readonly ArrayBufferWriter<byte> Json = new();

        public Utf8JsonWriter Writer => field ??= new Utf8JsonWriter(Json, new JsonWriterOptions { SkipValidation = true });

        public void Dispose() => Cipher.Dispose();
    }
}
