/*
 * Reports call sites through arguments that the compiler fills in where the call is written, so a
 * wrapper would report its own position unless it passes the values on, and reads a network
 * adapter's hardware address.
 */
using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;

namespace Zintora.Game;

// Where in the code a caller stands, and on which machine.
public sealed partial class Utility
{
    public static string GetCodePos([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => $"{file}: {line}";

    public static int GetLineNum([CallerLineNumber] int line = 0) => line;

    public static string GetFileName([CallerFilePath] string file = "") => file;

    public static string GetFuncName([CallerMemberName] string member = "") => member;

    public static string GetMacAddress()
    {
        var address = "";
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            address = adapter.GetPhysicalAddress().ToString();
            // Stops at the first non-empty address, or at "en0" even if its address is empty. The
            // result is empty when no adapter has one.
            if (adapter.Description == "en0" || address != "")
                break;
        }
        Debugger.Log("Mac Address = {0}", address);
        return address;
    }
}
