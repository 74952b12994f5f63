/*
 * Names the outcomes of a connection check, with Working first so that an unset result counts as
 * connected.
 */
namespace TavToolKit;

public enum ConnectionResult { Working, NetworkCardDisabled, CannotReachInternet }
