// Passes the arguments on; the result becomes the exit code.
return Workshop.CommandLine.Run(args);
