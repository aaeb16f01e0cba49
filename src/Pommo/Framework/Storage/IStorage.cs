namespace Pommo.Storage;

/// <summary>
/// Enciphered records, by file name, and enciphered resources, by resource path. Loading throws <see cref="InvalidDataException"/>
/// for damaged contents, and the file system's own error for a file that cannot be opened.
/// </summary>
internal interface IStorage
{
    bool Exist(string name);

    /// <summary>Replaces the record and keeps the previous one as its backup. On false the previous record is still in place.</summary>
    bool Save<T>(string name, T data, bool writeLog = false);

    /// <summary>Deletes the record and its backup; false when there is no such record, or the disk refuses.</summary>
    bool Delete(string name);

    TextAsset LoadTextAsset(string name);

    /// <summary>A fresh copy of a JSON resource.</summary>
    T LoadAsset<T>(string name, bool writeLog = false);

    T LoadRawJson<T>(string name);

    /// <summary>The record's deciphered UTF-8 JSON.</summary>
    byte[] LoadRawData(string name);

    /// <summary>
    /// Puts the backup in the place of a record that has gone, as a backup or sync tool or a player tidying up may take one away;
    /// false when the record is there, or it has no backup.
    /// </summary>
    /// <exception cref="IOException">A folder stands in the record's place.</exception>
    bool RestoreBackup(string name);

    /// <summary>Moves a damaged record to an unused name and gives that path. Its backup, if there is one, takes its place.</summary>
    string SetAside(string name);
}
