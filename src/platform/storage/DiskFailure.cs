namespace Stillhunt.Platform.Storage;

/// <summary>Tells the disk's failures, which the game outlives, from its own mistakes.</summary>
static class DiskFailure
{
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    public static bool IsFromDisk(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static bool IsFileInUse(this Exception failure) =>
        failure is IOException { HResult: WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock };
}
