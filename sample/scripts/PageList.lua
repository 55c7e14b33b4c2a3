-- The cards of the home screen. The page "Name" is the module Pages.NamePage and the template "Name" of ui/name.asset.
return {
  { name = "Widgets", title = "Widgets", blurb = "Images, text, masks and a timeline", icon = "widgets" },
  { name = "ArtText", title = "Art text", blurb = "Fills, glows, icons and shine", icon = "arttext" },
  { name = "Form", title = "Form", blurb = "Fields, choices and a dialog", icon = "form" },
  { name = "TextEffects", title = "Text effects", blurb = "Typing, timers, tips and numbers", icon = "texteffects" },
  { name = "Network", title = "Network", blurb = "An echo, a notice and a payment page", icon = "network" },
  { name = "Lists", title = "Lists", blurb = "A carousel, a long list and a grid", icon = "lists" },
  { name = "Characters", title = "Characters", blurb = "Tap, drag, pinch, shake and tilt", icon = "characters" },
  { name = "Pachinko", title = "Pachinko", blurb = "Name a hole, and the ball lands there", icon = "pachinko" },
  { name = "Collector", title = "Collector", blurb = "The tool that finds those launches", icon = "collector" },
  { name = "Effects", title = "Effects", blurb = "Bloom, haze, fogged glass and a camera", icon = "camera" },
}
