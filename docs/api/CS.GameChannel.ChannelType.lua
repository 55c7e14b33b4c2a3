---@meta
-- Generated from the bindings; do not edit.

--- The channels that a build can be published through.
---@enum CS.GameChannel.ChannelType
CS.GameChannel.ChannelType = {
  --- The Japanese channel.
  Japan = 0,
  --- A channel for tests.
  Test = 1,
}
