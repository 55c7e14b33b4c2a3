-- The cards of the home screen. The page "Name" is the module Pages.NamePage and the template "Name" of ui/name.asset.
return {
  { name = "Widgets", title = "Widgets", blurb = "Images, text, masks and a timeline", icon = "widgets" },
}
