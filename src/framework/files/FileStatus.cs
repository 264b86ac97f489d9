/*
 * Results of loads and saves; the default value is Download, 0.
 */
namespace OstrelLibrary;

public enum FileStatus
{
    Fail = -1,
    Download,
    Success,
    TimeOut,
    NoInternet,
    NotFound,
    Exception,
}
