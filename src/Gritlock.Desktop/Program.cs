using Gritlock.Desktop;

return Options.Parse(args, Session.Run);
