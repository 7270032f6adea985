using Gritlock.Desktop;

if (args is [OpenGlQuestion.Argument])
    return OpenGlQuestion.Reply();
Launching.Begin();

// The check of the machine's OpenGL is the longest wait before the first picture, so it starts before anything else.
using var openGl = OpenGlQuestion.Ask();
int exit = Options.Parse(args, options => Session.Run(options, openGl));
OpenGlQuestion.Forget(openGl);
return exit;
