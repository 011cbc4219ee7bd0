---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Media = Game.Media or {}

--- Plays videos inside the UI for the scripts. It has two players: the current one is on show, while the other opens the next video, so that the picture changes over without a gap.
---@class Game.Media.UIMediaPlayer : Engine.Component
---@field AudioOutput Engine.VideoSpeaker? # (read-only)
---@field CurMediaPlayer Engine.VideoPlayer? # (read-only)
---@field DefaultTexture Engine.Texture? # What the panel shows while it has no picture.
---@field DisplayPnl Engine.VideoPanel? # (read-only)
---@field LoadMediaPlayer Engine.VideoPlayer? # (read-only)
---@field onVideoFrameChanged (fun(obj: integer))? # Every frame while the current player plays, with its frame number.
---@field onVideoFrameReady (fun(obj: Engine.VideoPlayer))?
---@field onVideoPlayFinished (fun())?
---@field onVideoSeekFinished (fun(obj: Engine.VideoPlayer))?
---@field AddFrameEventListener fun(self: Game.Media.UIMediaPlayer, callback: (fun(obj: integer))?)
---@field CloseVideo fun(self: Game.Media.UIMediaPlayer, isRemoveListener?: boolean)
---@field OpenVideo fun(self: Game.Media.UIMediaPlayer, path: string, callback: (fun(obj: Engine.VideoPlayer))?, isLoadWaitSeek?: boolean)
---@field OpenVideoFromFile fun(self: Game.Media.UIMediaPlayer, player: Engine.VideoPlayer, path: string, autoPlay?: boolean) # The writable copy of the file wins over the package's.
---@field Pause fun(self: Game.Media.UIMediaPlayer)
---@field Play fun(self: Game.Media.UIMediaPlayer, isLoop?: boolean)
---@field PlayOneStage fun(self: Game.Media.UIMediaPlayer, startFrame: integer, endFrame: integer, isLoop: boolean, player?: Engine.VideoPlayer?, callback?: (fun())?) # Plays a range of frames. A range of one frame, other than the first, is shown paused.
---@field Release fun(self: Game.Media.UIMediaPlayer)
---@field RemoveFrameEventListener fun(self: Game.Media.UIMediaPlayer, callback: (fun(obj: integer))?, isRemoveAll?: boolean)
---@field ResetDisplayPnl fun(self: Game.Media.UIMediaPlayer)
---@field Rewind fun(self: Game.Media.UIMediaPlayer)
---@field Seek fun(self: Game.Media.UIMediaPlayer, frame: integer, player?: Engine.VideoPlayer?) # A frame outside the clip is ignored.
---@field SetCamera fun(self: Game.Media.UIMediaPlayer, camera: Engine.Camera?)
---@field SetDisplayCanvasRenderMode fun(self: Game.Media.UIMediaPlayer, mode: integer)
---@field SetDisplayPnl fun(self: Game.Media.UIMediaPlayer, panel: Engine.VideoPanel?)
---@field SetDisplayPnlActive fun(self: Game.Media.UIMediaPlayer, enable: boolean)
Game.Media.UIMediaPlayer = {}
