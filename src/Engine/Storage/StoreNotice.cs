namespace Velmor.Engine;

public enum StoreNotice
{
    /// <summary>The save was unreadable and has been set aside; the backup is in use.</summary>
    BackupLoaded,

    /// <summary>Neither the save nor its backup could be read; what there was has been set aside.</summary>
    StartedAfresh,

    WriteFailed,
}
