/*
 * Grades log lines; LogSink echoes Debug to standard output and the rest to standard error.
 */
namespace ThreeKitchens.Engine;

public enum LogLevel { Debug, Warning, Error }
