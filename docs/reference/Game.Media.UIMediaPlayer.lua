---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Media = Game.Media or {}

--- Plays videos inside the UI for the scripts. It has two players: the current one is on show, while the other opens the next video, so that the picture changes over without a gap. Frame numbers start at 1 and count 24 to the second, whatever the video's own rate. The calls that act on a player are errors before the component is first active.
---@class Game.Media.UIMediaPlayer : Engine.Component
---@field AudioOutput Engine.VideoSpeaker? # (read-only) What plays the sound of the current video, as its template names it; nil without one.
---@field CurMediaPlayer Engine.VideoPlayer? # (read-only) The player on show; nil before the component is first active.
---@field DefaultTexture Engine.Texture? # What the panel shows while it has no picture, from the moment it is set; nil, the default, for nothing.
---@field DisplayPnl Engine.VideoPanel? # (read-only) The panel that shows the picture; one is made over a canvas of its own, as the component is first active, when none is given.
---@field LoadMediaPlayer Engine.VideoPlayer? # (read-only) The player that opens the next video while the current one is on show; nil before the component is first active.
---@field onVideoFrameChanged (fun(obj: integer))? # Every frame while the current player plays, with its frame number, from 1; nil unless set.
---@field onVideoFrameReady (fun(obj: Engine.VideoPlayer))? # Called once, with the player, when an opened video's first frame is ready; OpenVideo sets it.
---@field onVideoPlayFinished (fun())? # Called once when a video plays to its end without looping; then cleared.
---@field onVideoSeekFinished (fun(obj: Engine.VideoPlayer))? # Called once, with the player, when the next seek has finished; then cleared.
---@field AddFrameEventListener fun(self: Game.Media.UIMediaPlayer, callback: (fun(obj: integer))?) # Calls the function with the frame number, from 1, every frame while the current player plays; a function added twice is called twice. Nil adds nothing.
---@field CloseVideo fun(self: Game.Media.UIMediaPlayer, isRemoveListener?: boolean) # Closes both players' videos and shows the first player again; before the component is first active, nothing. isRemoveListener: Takes this component's own listener too, so that it hears no more events. Defaults: isRemoveListener = false.
---@field OpenVideo fun(self: Game.Media.UIMediaPlayer, path: string, callback: (fun(obj: Engine.VideoPlayer))?, isLoadWaitSeek?: boolean) # Opens a video by its path relative to the writable folder or the package's, such as "Videos/Intro.mp4", the writable copy first. While one is on show, the other player opens it and takes over when its first frame is ready. A file that cannot be played gives an error line and no callback, and what was on show stays. Before the component is first active it is an error. callback: Gets the player when its first frame is ready. isLoadWaitSeek: Whether the old video stays on show until the next seek has finished; ignored while nothing is on show. Defaults: isLoadWaitSeek = false.
---@field OpenVideoFromFile fun(self: Game.Media.UIMediaPlayer, player: Engine.VideoPlayer, path: string, autoPlay?: boolean) # Opens a film by its path relative to the writable folder or the package's, such as "Videos/Intro.mp4", in the player; the writable copy of the file wins over the package's. With autoPlay it starts at once. A file that cannot be played gives an error line, and the player stays closed. Defaults: autoPlay = false.
---@field Pause fun(self: Game.Media.UIMediaPlayer) # Holds the current video where it is.
---@field Play fun(self: Game.Media.UIMediaPlayer, isLoop?: boolean) # Plays the current video, from the start over again at its end with isLoop; one that has finished starts over. Called while a video is opening, it plays once the first frame is ready; nothing while none is open. Defaults: isLoop = false.
---@field PlayOneStage fun(self: Game.Media.UIMediaPlayer, startFrame: integer, endFrame: integer, isLoop: boolean, player?: Engine.VideoPlayer?, callback?: (fun())?) # Plays the player, nil for the current one, from startFrame to endFrame, counted from 1 at 24 a second, and with isLoop starts again at startFrame on reaching endFrame. A range of one frame, other than the first, is shown paused. It takes over onVideoFrameChanged and onVideoSeekFinished. A startFrame outside the clip plays on from where it is and never calls back; an endFrame before startFrame calls back at the first frame reported. callback: Runs at the end frame; without looping, also for every frame played after it. Defaults: player = nil, callback = nil.
---@field Release fun(self: Game.Media.UIMediaPlayer) # Closes the videos, drops the players' listeners and destroys the panel's canvas, the one its template names or else the one it made, at the end of the frame; a panel on it goes with it, and later videos show on no panel until SetDisplayPnl gives one.
---@field RemoveFrameEventListener fun(self: Game.Media.UIMediaPlayer, callback: (fun(obj: integer))?, isRemoveAll?: boolean) # Takes away one addition of the function, or, with isRemoveAll, every function added; a function never added, or nil, changes nothing. Defaults: isRemoveAll = false.
---@field ResetDisplayPnl fun(self: Game.Media.UIMediaPlayer) # Stretches the panel over its parent again and resets its scale.
---@field Rewind fun(self: Game.Media.UIMediaPlayer) # Plays the current video again from its start; nothing while none is open.
---@field Seek fun(self: Game.Media.UIMediaPlayer, frame: integer, player?: Engine.VideoPlayer?) # Moves the player to the frame, counted from 1 at 24 a second, and calls onVideoSeekFinished once it is there. A frame before the first or after the clip's end is ignored; while no video is open the clip has no length, so only frame 1 is taken. player: Nil for the current one. Defaults: player = nil.
---@field SetCamera fun(self: Game.Media.UIMediaPlayer, camera: Engine.Camera?) # The camera that draws the panel's canvas, the one its template names or else the one it made; nothing before there is one. Nil draws a canvas in mode 1 over the screen.
---@field SetDisplayCanvasRenderMode fun(self: Game.Media.UIMediaPlayer, mode: Engine.CanvasMode) # How the panel's canvas, the one its template names or else the one it made, is drawn: over the screen, in front of its camera, or in the world. Nothing before there is one. mode: 0 Overlay, 1 Camera, 2 World; any other number is an error.
---@field SetDisplayPnl fun(self: Game.Media.UIMediaPlayer, panel: Engine.VideoPanel?) # Shows the current player on the panel. panel: Nil to have one made, over the whole display canvas.
---@field SetDisplayPnlActive fun(self: Game.Media.UIMediaPlayer, enable: boolean) # Shows or hides the panel.
Game.Media.UIMediaPlayer = {}
