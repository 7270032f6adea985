using Gritlock.Desktop;

if (args is [OpenGlQuestion.Argument])
    return OpenGlQuestion.Reply();
return Options.Parse(args, Session.Run);
