/*
 * Carries the details of one failed load as optional text.
 */
namespace TavToolKit;

public sealed class AdLoadFailedData
{
    public string? ErrorDomain, ErrorCode, ErrorMessage, ErrorResponse, InternetStatus;
}
