---@meta
-- Generated from the bindings. Do not edit.

---@class AudioManager
---@field ClearData fun()
---@field Init fun()
---@field PlayBtnAudio fun(audioId: integer)
AudioManager = {}
