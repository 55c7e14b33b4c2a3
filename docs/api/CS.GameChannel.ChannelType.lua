---@meta
-- Generated from the bindings; do not edit.

--- The channels that a build can be published through.
---@enum CS.GameChannel.ChannelType
CS.GameChannel.ChannelType = {
  Japan = 0,
  Test = 1,
}
