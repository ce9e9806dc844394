# Drives the real executable from a script that runs on an X display. Source it, from the repository's root.
# Positions are on the game's screen: 1080 x 1920, y up. GAME names another executable than the Release build; one
# that ends in .exe is run under Wine.
set -Eeuo pipefail

GAME=${GAME:-artifacts/bin/Game.Desktop/release/Game.Desktop}
SCREENSHOTS=artifacts/screenshots
PATIENCE_SECONDS=60

scratch=$(mktemp -d)
game_log=$scratch/output
game_pid=
export XDG_DATA_HOME=$scratch/data
unset WAYLAND_DISPLAY
trap '[[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true; ! is_windows || wineserver --kill; rm -rf "$scratch"' EXIT
trap 'fail "$BASH_COMMAND"' ERR

is_windows() { [[ $GAME == *.exe ]]; }

# The Linux build keeps its data under $XDG_DATA_HOME. The Windows build, in a fresh Wine prefix, under %LOCALAPPDATA%.
if is_windows; then
  export WINEPREFIX=$scratch/wine WINEDEBUG=-all
  SCREENSHOTS+=/windows
  run_game=(wine "$GAME")
  data_folder=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Marrowicks
  # Wine's first start makes the prefix. Without .NET Framework and a browser engine, it offers no dialog to install them;
  # the game needs neither, but its own assemblies must not be handed to the first.
  WINEDLLOVERRIDES='mscoree,mshtml=' wineboot --init >/dev/null 2>&1
  wineserver --wait
else
  run_game=("$GAME")
  data_folder=$XDG_DATA_HOME/Marrowicks
fi

fail() {
  echo "FAILED: $*" >&2
  [[ ! -f $game_log ]] || tail -n 40 "$game_log" >&2
  exit 1
}

# wait_until COMMAND...: asks again and again until the command succeeds, for as long as the game runs.
wait_until() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    kill -0 "$game_pid" 2>/dev/null || "$@" || fail "the game ended before: $*"
    ((SECONDS < deadline)) || fail "still waiting for: $*"
    sleep 0.05
  done
}

# has_logged TEXT [COUNT]
has_logged() {
  (($(grep -cF -- "$1" "$game_log" || true) >= ${2:-1}))
}

# wait_for_log TEXT [COUNT]
wait_for_log() {
  wait_until has_logged "$@"
}

# Sets $window to the game's window or message box, if one is on the screen.
find_window() {
  local about
  about=$(xwininfo -int -name Marrowicks 2>/dev/null) && [[ $about =~ Window\ id:\ ([0-9]+).*IsViewable ]] &&
    window=${BASH_REMATCH[1]}
}

# launch_game [VARIABLE=VALUE]...: does not wait. Every run of one script has the same data folder.
launch_game() {
  : >"$game_log"
  # A shell's background job ignores Ctrl+C unless it is told otherwise.
  env --default-signal=INT "$@" "${run_game[@]}" >>"$game_log" 2>&1 &
  game_pid=$!
}

# start_game [VARIABLE=VALUE]...: returns when the first frame is on the screen.
start_game() {
  launch_game "$@"
  wait_for_log 'The first frame is on the screen'
  wait_until find_window
}

# wait_for_exit STATUS
wait_for_exit() {
  local status=0
  timeout "$PATIENCE_SECONDS" tail --pid="$game_pid" --sleep-interval=0.05 -f /dev/null || fail 'the game does not end'
  wait "$game_pid" || status=$?
  game_pid=
  ((status == $1)) || fail "the game ended with status $status, not $1"
}

# stop_game [SIGNAL]: the game must end in order, and must have logged no warning or error. Wine passes on no signal:
# its window is closed, as a player of Windows would.
stop_game() {
  if is_windows; then
    xdotool windowfocus --sync "$window" key alt+F4
  else
    kill "-${1:-TERM}" "$game_pid"
  fi
  wait_for_exit 0
  ! grep -E '^[0-9:.]+ (WRN|ERR) ' "$game_log" || fail 'the log holds the warnings or errors above'
}

# to_window X Y: prints the window's pixel for a position, whatever bars the window has.
to_window() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  echo $((WIDTH / 2 + ($1 - 540) * height / 1920)) $((HEIGHT / 2 + (960 - $2) * height / 1920))
}

# move_to X Y
move_to() {
  local x y
  read -r x y < <(to_window "$1" "$2")
  xdotool mousemove --window "$window" -- "$x" "$y"
}

press() { xdotool mousedown 1; }

release() { xdotool mouseup 1; }

# click X Y
click() {
  move_to "$1" "$2"
  press
  release
}

# swipe FROM_X FROM_Y TO_X TO_Y
swipe() {
  move_to "$1" "$2"
  press
  move_to "$3" "$4"
  release
}

# color_at X Y: prints RRGGBB.
color_at() {
  local x y
  read -r x y < <(to_window "$1" "$2")
  import -silent -window "$window" -crop "1x1+$x+$y" -depth 8 -format '%[hex:p{0,0}]' info: | cut -c1-6
}

# shows X Y RRGGBB
shows() {
  [[ $(color_at "$1" "$2") == "$3" ]]
}

# screenshot NAME
screenshot() {
  mkdir -p "$SCREENSHOTS"
  import -silent -window "$window" "$SCREENSHOTS/$1.png"
}
