using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Threading;

namespace Combwright.Tests.Support;

/// <summary>
/// Runs a step as an account that the rights of files bind. The suite may run as the system's administrator, who reads
/// every file whatever its rights say; that power is taken from one thread of its own for the step, and from nothing else.
/// </summary>
[SupportedOSPlatform("linux")]
public static class WithoutOverridingRights
{
    // The system's capabilities, version 3, for the calling thread.
    const uint Version3 = 0x20080522;
    const int CallingThread = 0;
    const int OverrideRights = 1;
    const int OverrideReadAndSearchRights = 2;
    const int Effective = 0;

    public static T Run<T>(Func<T> step)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                int[] header = [unchecked((int)Version3), CallingThread];
                var sets = new uint[6];
                Assert.Equal(0, capget(header, sets));
                sets[Effective] &= ~((1u << OverrideRights) | (1u << OverrideReadAndSearchRights));
                Assert.Equal(0, capset(header, sets));
                result = step();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);

        return result;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int capget(int[] header, uint[] sets);

    [DllImport("libc", SetLastError = true)]
    static extern int capset(int[] header, uint[] sets);
}
