// Passes the command line on; Run's result becomes the exit code.
return Velmor.Brennick.Desktop.DesktopProgram.Run(args);
