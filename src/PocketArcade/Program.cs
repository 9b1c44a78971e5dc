/*
 * Hands the arguments and console streams to Cli.Run and returns its exit code.
 */
using PocketArcade.App;

return Cli.Run(args, Console.Out, Console.Error);
