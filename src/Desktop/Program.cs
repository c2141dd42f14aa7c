/*
 * Hands the arguments and DevStart.Play to GameCommand.Parse, whose result is the exit code.
 */
using Sugarloft.Desktop;

return GameCommand.Parse(args, DevStart.Play);
